/*
 * Checks the values and completions of tweens at chosen moments. To animates one shared number
 * over a second at constant speed, so the expected values can be worked out by hand, and Run steps
 * the engine in sixteenths of a second.
 */
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Platform.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A power of two is exact in binary, so the summed times carry no rounding error and values
    /// can be compared without a tolerance.
    /// </summary>
    private const float Frame = 1 / 16f;

    private readonly Engine engine = new();
    private float value;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void LoopsGoOnAsTheirTypeSaysAndCompleteOnce(LoopType type, float inSecondPass, float atEnd)
    {
        var completions = 0;
        To(10).Loops(2, type).OnComplete(() => completions++);
        // A quarter into the second pass, Restart is at 2.5, Yoyo has come back to 7.5 and
        // Incremental has added 2.5 to the first pass's 10.
        Run(1.25f);
        Assert.Equal((inSecondPass, 0), (value, completions));
        Run(2);
        Assert.Equal((atEnd, 1), (value, completions));
    }

    [Fact]
    public void TheStartValueIsReadAfterTheDelayAndTheLaterTweenPrevails()
    {
        To(10).Relative().Delay(1);
        Run(0.5f);
        value = 100;
        Run(1);
        // The tween starts at 1 second, when the value is already 100. Half of the relative 10 has
        // been added half a second later.
        Assert.Equal(105, value);

        // The first tween has half a second left at this point, yet the later one must decide the
        // final value.
        To(0);
        Run(1);
        Assert.Equal(0, value);
    }

    [Fact]
    public void OnlyRealTimeGoesOnInAPauseAndACallMadeByACallWaitsAFrame()
    {
        var calls = new List<string>();
        Clock.Scale = 0;
        Tweens.DelayedCall(0, () => calls.Add("game"), realTime: false);
        // The outer call runs in the first frame and the inner one only in the second, which keeps
        // a call that schedules itself from looping within a frame.
        Tweens.DelayedCall(0, () => Tweens.DelayedCall(0, () => calls.Add("real")));
        Run(Frame);
        Assert.Empty(calls);
        Run(Frame);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void KilledTweensAndThoseOfDestroyedTargetsNeverCompleteButInactiveOnesDo()
    {
        var completed = new List<string>();
        // ToList matters, as enumerating the query again would spawn the objects again.
        var objects = new[] { "killed", "destroyed", "inactive" }.Select(SceneObject.Spawn).ToList();
        objects.ForEach(each => each.Transform.TweenScale(2, 1).OnComplete(() => completed.Add(each.Name)));
        Run(0.5f);
        Tweens.Kill(objects[0].Transform);
        objects[1].Destroy();
        objects[2].SetActive(false);
        Run(1);
        Assert.Equal(["inactive"], completed);
    }

    [Theory]
    [InlineData(LoopType.Restart, 5)]
    [InlineData(LoopType.Yoyo, 20)]
    public void ASequencePlaysItsStepsInTurnAndLoopsAsAWhole(LoopType type, float inSecondPass)
    {
        Tweens.Sequence().Append(To(10)).Append(To(30)).Loops(Tween.Forever, type);
        Run(1.5f);
        // The second step starts from the 10 that the first one left, so halfway to 30 it is at
        // 20.
        Assert.Equal(20, value);
        // At 2.5 seconds Restart is halfway through the first step again, at 5. Yoyo runs
        // backwards from the end and is at 20, as it was at 1.5 seconds.
        Run(1);
        Assert.Equal(inSecondPass, value);
    }

    [Fact]
    public void ATurnTakesTheShorterWayAndAShakeEndsWhereItBegan()
    {
        var target = SceneObject.Spawn("Target").At(Vector3.One, new Vector3(0, 0, 10)).Transform;
        target.TweenLocalRotation(new Vector3(0, 0, 330), 1).Eased(Ease.Linear);
        target.ShakePosition(1);
        Run(0.5f);
        // From 10 to 330 the shorter way is 40 degrees back, so halfway is -10, read as 350. The
        // longer way would give 170.
        Assert.Equal(350, target.LocalAngles.Z, 0.01f);
        Assert.NotEqual(Vector3.One, target.LocalPosition);
        Run(0.5f);
        Assert.Equal(Vector3.One, target.LocalPosition);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutALeap()
    {
        const int Steps = 2000;
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var shares = Enumerable.Range(0, Steps + 1).Select(step => ease.Evaluate((float)step / Steps)).ToList();
            Assert.True((shares[0], shares[^1]) == (0, 1), $"{ease} runs from {shares[0]} to {shares[^1]}");
            // With 2000 steps this allows a slope of up to 100, enough for steep eases but not for
            // a jump.
            Assert.True(shares.Zip(shares.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.05f, $"{ease} leaps");
        }
    }

    private Tween To(float end) => Tweens.To(() => value, next => value = next, end, 1).Eased(Ease.Linear);

    private void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += Frame)
            engine.Step(Frame);
    }
}
