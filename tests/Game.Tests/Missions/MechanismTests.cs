/*
 * Exercises the moving parts that obstacles are made of: sliding, turning and stretching items,
 * the sequences that run them, and machines built from them. Most tests use Slide, an item whose
 * numbers are easy to follow, since a second takes it from 0 to 10 and its position equals its
 * value. Full wraps an item as a step that runs it to the end of its range. Items put together by
 * hand are reset before use, and the tests then let game time pass and compare values, positions
 * and counts of events.
 */
using JointItems;
using Kerbjumper.Content.Machines;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Tests.Driving;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.Missions;

public sealed class MechanismTests
{
    [Fact]
    public void AnItemStopsOnItsTargetReportsOnceAndStaysWithinItsLimits()
    {
        using var game = new GameRig();
        var item = Slide(game);
        var reports = 0;
        // Fifty percent of 0 to 10 is 5, half a second away at speed 10. The item is therefore
        // still moving at 0.25 seconds and has long stopped at 1.25.
        item.BeginAction(50, _ => reports++);
        game.Wait(0.25f);
        Assert.True(item.InActionState());
        game.Wait(1);
        Assert.Equal((5, 1), (item.Transform.Position.X, reports));

        // Set at once, without a report. The value is 33.339 percent and reads as 33.33, so the
        // percentage is cut off after two decimals, not rounded up to 33.34.
        item.SetTargetValue(3.3339f);
        Assert.Equal((33.33f, 1), (item.GetPercentValue(), reports));
        // The remaining gap is only 0.0661, so even a move that is not immediate is complete, and
        // reported, before any time passes.
        item.SetTargetValue(3.4f, immediatelyFlag: false);
        Assert.Equal((3.4f, 2), (item.GetCurrentValue(), reports));

        // The upper limit holds 99 back to 10. A push further up then has nowhere to go, and the
        // direction falls back to 0.
        item.SetTargetValue(99);
        item.SetActionDirection(1);
        Assert.Equal((10, 0), (item.GetCurrentValue(), item.actionDirection));
        item.SetActionDirection(-1, 0);
        game.Wait(2);
        Assert.Equal(0, item.GetCurrentValue());
    }

    [Fact]
    public void ASequenceWaitsForSubActionsAndPassesOverEmptySteps()
    {
        using var game = new GameRig();
        var (first, slow, last, beside) = (Slide(game), Slide(game), Slide(game), Slide(game));
        // The first item is done after one second, but its sub-action takes two, and the step must
        // wait for the slower one. The null beside it must be passed over.
        first.subJointItem = [Full(slow, seconds: 2), null];
        var sequence = SceneObject.Spawn("Sequence").Add(new JointItemSequenceAction
        {
            sequenceAction = [Full(last), new(), null, Full(first)],
            sequenceActionSynchronization = [new() { parallelAction = [Full(beside)] }],
        });
        var finishes = 0;
        sequence.finishEvent.AddListener(() => finishes++);
        // After the reversal the order is first, null, the empty step, last. The synchronised item
        // keeps company with last, so it must not move early either.
        sequence.ReverseSequence();
        sequence.BeginSequenceAction();

        game.Wait(1.5f);
        // Beginning again during a run has no effect here. At 1.5 seconds first has arrived, while
        // last and beside wait for the sub-action that ends at 2.
        sequence.BeginSequenceAction();
        Assert.Equal((10, 0, 0), (first.GetCurrentValue(), last.GetCurrentValue(), beside.GetCurrentValue()));
        game.Wait(1.7f);
        // At 3.2 seconds the second step, which took from about 2 to 3, is over and the finish has
        // been announced once.
        Assert.Equal((10, 10, 1), (last.GetCurrentValue(), beside.GetCurrentValue(), finishes));
        Assert.False(sequence.inSequenceActionState);
    }

    [Fact]
    public void AFullTurnSpinsByDirectionButStopsAtATarget()
    {
        using var game = new GameRig();
        var hinge = TestGround.Add(Arms.Spinner(radius: 3, secondsATurn: 1)).GetBelow<RotateLocalItem>()!;
        game.Wait(2.25f);
        // Two and a quarter turns leave 90 degrees. The margin of 15 is a twenty-fourth of a
        // second at this speed.
        Assert.Equal(90, hinge.Transform.Angles.Y, 15.0);

        hinge.SetTargetValue(200, immediatelyFlag: false);
        game.Wait(2);
        // The narrow margin shows that the hinge has come to rest, as one still spinning would
        // hardly be caught at 200.
        Assert.Equal(200, hinge.Transform.Angles.Y, 0.1);
    }

    [Fact]
    public void ASliderDrivesAnItemAndATelescopeThatFollowsItReachesItsTip()
    {
        using var game = new GameRig();
        var (leader, inner, outer) = (Slide(game), Slide(game), Slide(game));
        // The two sections share what the starting length doesn't cover. With the leader at 8 that
        // is 8 - 2 = 6, so each extends by 3, and the null between them takes no share.
        var telescope = SceneObject.Spawn("Telescope").Add(new LineItem
        {
            connectedItems = [inner, null, outer],
            checkFreshRelativeList = [leader],
            targetConnect = leader.Transform,
            initLength = 2,
            actionDirection = 1,
        });
        telescope.Reset();
        // Reversed, a slider at 20 of 100 asks for 80 percent, which puts the leader at 8.
        var control = leader.Object.Add(new JointItemTargetPercentControl { reverseSliderValue = true });
        control.Reset();
        game.Step();
        var slider = new SceneObject("Slider", new Frame()).Add(new Slider { Max = 100 });
        slider.Value = 20;
        control.OnSliderValueControl(slider);
        game.Wait(2);

        Assert.Equal(8, leader.GetCurrentValue(), 0.01);
        Assert.Equal(3, inner.GetCurrentValue(), 0.01);
        Assert.Equal(3, outer.GetCurrentValue(), 0.01);
    }

    [Fact]
    public void ADrawbridgeCyclesWithItsCablesTautAndIsLevelWheneverItsLightIsGreen()
    {
        using var game = new GameRig();
        var bridge = Crossings.Drawbridge(edge: 6.7f, new Timing(Travel: 1, Clear: 1, Blocked: 1));
        TestGround.Add(bridge.Object);
        var leaves = bridge.Object.GetAllBelow<RotateLocalItem>().FindAll(hinge => hinge.Name == "Leaf");
        var cables = bridge.Object.GetAllBelow<ScaleLocalItem>();
        // Checking the counts first matters because Assert.All passes on an empty list.
        Assert.Equal((2, 4), (leaves.Count, cables.Count));
        // The second round shows that the leaves come back to level and don't drift from cycle to
        // cycle.
        for (var cycle = 0; cycle < 2; cycle++)
        {
            game.Until(() => bridge.goLamp.IsActive);
            Assert.All(leaves, leaf => Assert.Equal(0, leaf.Transform.Forward.Y, 0.01));
            // This is past the clear second, so the light must be off and the leaves raised, by
            // roughly 12 to 27 degrees.
            game.Wait(1.6f);
            Assert.False(bridge.goLamp.IsActive);
            Assert.All(leaves, leaf => Assert.InRange(leaf.Transform.Forward.Y, 0.2f, 0.45f));
            // One unit forward in the cable's own space is its far tip, scaling included. A tip
            // within 0.01 of its target means the cable neither falls short nor overshoots.
            Assert.All(cables, cable => Assert.InRange(
                Vector3.Distance(cable.Transform.PointToWorld(Vectors.Forward), cable.targetConnect!.Position),
                0, 0.01f));
        }
    }

    [Fact]
    public void AHammerKnocksAStandingCarAside()
    {
        using var ground = new TestGround();
        TestGround.Add(Arms.Hammer(edge: 6.7f, new Timing(Travel: 1.7f, Clear: 3, Blocked: 0)).Object);
        ground.Hold(4);
        // Bounded on both sides: the car must be pushed well off its line, yet not be flung out of
        // reach.
        Assert.InRange(ground.Position.X, 4, 20);
    }

    [Theory]
    [InlineData(UpdateType.Normal, 2.5f)]
    [InlineData(UpdateType.Fixed, 2.5f)]
    [InlineData(UpdateType.IgnoreTimeScale, 5)]
    public void OnlyAnItemOnRealTimeKeepsItsPaceInSlowMotion(UpdateType clock, float way)
    {
        using var game = new GameRig();
        var item = Slide(game);
        item.updateType = clock;
        Clock.Scale = 0.5f;
        item.BeginAction(100, null);
        game.Wait(0.5f);
        Assert.Equal(way, item.GetCurrentValue(), 0.3);
    }

    [Fact]
    public void AParallelActionRestartsASequenceThatIsRunning()
    {
        using var game = new GameRig();
        var sequence = SceneObject.Spawn("Sequence")
            .Add(new JointItemSequenceAction { sequenceAction = [Full(Slide(game))] });
        var (begins, finishes) = (0, 0);
        sequence.begineEvent.AddListener(() => begins++);
        sequence.finishEvent.AddListener(() => finishes++);
        sequence.BeginSequenceAction();
        game.Wait(0.5f);
        // Unlike a second BeginSequenceAction, this route starts a running sequence afresh. The
        // run it breaks off is not announced as finished, hence two begins but one finish.
        new JointItemParallelAction { sequenceAction = sequence }.BeginAction();
        game.Wait(1);
        Assert.Equal((2, 1), (begins, finishes));
    }

    [Theory]
    [InlineData(ConnectItemRotaitonOption.None, 0)]
    [InlineData(ConnectItemRotaitonOption.SameRotation, 90)]
    [InlineData(ConnectItemRotaitonOption.InverseRotation, 270)]
    public void ASupportFindsItsTargetByNamePointsAtItAndTurnsIt(ConnectItemRotaitonOption option, float yaw)
    {
        using var game = new GameRig();
        var support = new TowardSupportItem { targetRotaitonOption = option };
        var target = new SceneObject("Strut Target").At(Vectors.Right * 4);
        // No target is assigned, so Reset has to find it by name. Both objects must already hang
        // under the same parent by then.
        TestGround.Add(new SceneObject("Crane").Holding(new SceneObject("Strut Root").With(support), target));
        support.Reset();
        support.FreshItem();
        Assert.Equal(90, support.Transform.Angles.Y, 0.1);
        Assert.Equal(yaw, target.Transform.Angles.Y, 0.1);
    }

    [Fact]
    public void AStretchLearnsHowFarAScaleOfOneReachesAndThenKeepsHoldOfItsTarget()
    {
        using var game = new GameRig();
        var target = SceneObject.Spawn("End").At(Vectors.Forward * 6);
        var stretch = new ScaleLocalItem { zAxis = true, actionLimit = new(0, 100), targetConnect = target.Transform };
        // A scale of 2 spans the 6 units to the target, so one unit of scale reaches 3.
        SceneObject.Spawn("Cable").Add(stretch).Transform.LocalScale = new Vector3(1, 1, 2);
        stretch.Reset();
        // Must run while the cable still reaches its target, because the ratio is taken from the
        // present distance and scale.
        stretch.CaculateUnitLength();
        Assert.Equal(3, stretch.unitLength, 0.001);

        target.Transform.Position = Vectors.Forward * 12;
        stretch.FreshItem();
        // The distance has doubled to 12, and 12 / 3 gives a scale of 4, well within the limit of
        // 100.
        Assert.Equal(4, stretch.Transform.LocalScale.Z, 0.001);
    }

    private static JointItemConfigure Full(JointItem item, float seconds = 1) =>
        new() { item = item, targetPercent = 100, targetTime = seconds };

    /// <summary>Runs from 0 to 10 along x in a second.</summary>
    private static MoveLocalItem Slide(GameRig game)
    {
        var item = SceneObject.Spawn("Slide")
            .Add(new MoveLocalItem { xAxis = true, actionLimit = new(0, 10), actionSpeed = 10 });
        // The item is reset and given one step before a test sets it going.
        item.Reset();
        game.Step();
        return item;
    }
}
