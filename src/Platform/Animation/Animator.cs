namespace Kerbjumper.Platform.Animation;

/// <summary>
/// Plays clips on the objects at and below its own, which it finds by name. Each frame it poses them, lets the
/// <see cref="IPoseAdjuster"/> components on its object set goals, and bends the limbs to those.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>How long a change by trigger, or into a state's successor, blends.</summary>
    private const float AutomaticFadeSeconds = 0.2f;

    [Authored]
    private Joint[]? joints;

    private AnimationState? state;
    private InverseKinematics? ik;
    private float fadeSeconds;
    private float fadeElapsed;

    public AnimationSet? Set { get; set; }

    /// <summary>The state to begin in, if not the set's first.</summary>
    public string? StartState { get; set; }

    /// <summary>1 plays clips at their own pace.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>How far the present state has played, in lengths of its clip.</summary>
    public float Progress { get; private set; }

    /// <summary>The state that is playing or being faded into.</summary>
    public AnimationState? State => state ??= StartState == null ? Set?.States[0] : Find(StartState);

    /// <summary>The goals of the present inverse-kinematics pass.</summary>
    public InverseKinematics Ik => ik ??= new InverseKinematics(Object);

    private Joint[] Joints => joints ??=
    [
        .. Object.Tree()
            .Where(each => Set!.JointNames.Contains(each.Name))
            .Select(each => new Joint(each.Name, each.Transform, each.Transform.LocalPosition)),
    ];

    public bool IsPlaying(string stateName) => State?.Name == stateName;

    /// <summary>Cuts to a state, at a share of its clip.</summary>
    public void Play(string stateName, float progress = 0) => Enter(Find(stateName), 0, progress);

    /// <summary>Blends into a state over a share of the present state's length.</summary>
    public void CrossFade(string stateName, float share) =>
        Enter(Find(stateName), share * (State?.Clip.Length ?? 0), 0);

    /// <summary>Blends into the state that has this trigger.</summary>
    public void SetTrigger(string trigger)
    {
        var target = Set?.TriggeredBy(trigger);
        if (target == null)
            Log.Fault($"{this} has no trigger \"{trigger}\".");
        Enter(target, AutomaticFadeSeconds, 0);
    }

    /// <summary>Puts the joints where the present state has them; works on a dormant object too.</summary>
    public void ApplyPose()
    {
        if (State is not { Clip: var clip })
            return;

        var blend = fadeElapsed < fadeSeconds ? Scalar.SmoothStep(0, 1, fadeElapsed / fadeSeconds) : 1;
        foreach (var joint in Joints)
            joint.Show(joint.FadingFrom * (1 - blend) + clip.Sample(joint.Name, Progress) * blend);
    }

    internal void Advance()
    {
        if (State is not { } playing)
            return;

        var seconds = (UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        Progress += seconds / playing.Clip.Length;
        fadeElapsed += seconds;
        if (Progress >= 1 && playing.Next != null)
            Enter(Find(playing.Next), AutomaticFadeSeconds, 0);

        ik?.Release();
        ApplyPose();
        for (var index = 0; index < Object.Components.Count; index++)
        {
            if (Object.Components[index] is IPoseAdjuster adjuster and Component { IsRunning: true })
                adjuster.OnAnimatorIK();
        }

        ik?.Solve();
    }

    protected override void OnEnabled() => Engine.Service<AnimationClock>().Animators.Add(this);

    protected override void OnDisabled() => Engine.Service<AnimationClock>().Animators.Remove(this);

    private AnimationState? Find(string stateName)
    {
        var found = Set?.Named(stateName);
        if (found == null)
            Log.Fault($"{this} has no state \"{stateName}\".");
        return found;
    }

    private void Enter(AnimationState? next, float seconds, float progress)
    {
        if (next == null)
            return;

        foreach (var joint in Joints)
            joint.FadingFrom = joint.Shown;
        state = next;
        Progress = progress;
        fadeSeconds = seconds;
        fadeElapsed = 0;
        if (next.Message != null)
            Object.Send(next.Message);
    }

    private sealed class Joint(string name, Transform transform, Vector3 restPosition)
    {
        public string Name => name;

        public JointPose Shown { get; private set; }

        public JointPose FadingFrom { get; set; }

        // Place and size are written only when a clip changes them, so that layout and scripts may own them.
        public void Show(JointPose pose)
        {
            transform.LocalAngles = pose.Angles;
            if (pose.Offset != Shown.Offset)
                transform.LocalPosition = restPosition + pose.Offset;
            if (pose.Growth != Shown.Growth)
                transform.LocalScale = new Vector3(1 + pose.Growth);
            Shown = pose;
        }
    }
}
