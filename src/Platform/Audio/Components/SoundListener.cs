namespace Kerbjumper.Platform.Audio;

/// <summary>The ears, usually on the camera. The one enabled last hears; with none, placed sounds play flat.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Metres within which a sound is at full volume; generous, since the camera trails the car.</summary>
    private const float NearDistance = 15f;
    private const float FarDistance = 150f;

    /// <summary>How much the far ear loses of a sound that is straight to one side.</summary>
    private const float Separation = 0.7f;

    /// <summary>The left and right gain of a sound at that place in the world.</summary>
    internal Vector2 GainsFrom(Vector3 position)
    {
        var offset = position - Transform.Position;
        var distance = MathF.Max(offset.Length(), NearDistance);
        var level = NearDistance / distance * Scalar.InverseLerp(FarDistance, NearDistance, distance);
        var side = Vector3.Dot(offset, Transform.Right) / distance * Separation;
        return new Vector2(1f - MathF.Max(side, 0f), 1f + MathF.Min(side, 0f)) * level;
    }

    protected override void OnEnabled() => Engine.Service<AudioSystem>().Listeners.Add(this);

    protected override void OnDisabled() => Engine.Service<AudioSystem>().Listeners.Remove(this);
}
