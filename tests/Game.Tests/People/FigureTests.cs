/*
 * Poses a figure in a running game and measures where its joints end up. The tests cover blending
 * between animation states, pinning a hand to a goal, and turning the head towards a target. All
 * share one figure and one target point, and let the game step so that the pose is worked out
 * before a joint is read. The test framework makes a new instance for each test, so no pose
 * carries over.
 */
using Kerbjumper.Content.People;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Game.Tests.People;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, and the figure and the target need a running game, so this
    /// one has to stay first.
    /// </summary>
    private readonly GameRig game = new();
    private readonly SceneObject figure = Template.Instantiate(Figures.Build("Figure", Looks.Bystander(1)));
    private readonly Transform target = SceneObject.Spawn("Target").At(new Vector3(0.3f, 1.4f, 0.35f)).Transform;

    private Animator Animator => figure.Require<Animator>();

    private float HandMiss => Vector3.Distance(Joint(Skeleton.RightHand).Position, target.Position);

    public void Dispose() => game.Dispose();

    [Fact]
    public void StatesBlendWithoutAJumpAndLeadOnToTheirSuccessors()
    {
        game.Step();
        var before = Joint(Skeleton.RightHand).Position;
        Animator.CrossFade(Moves.Wave, 0.2f);
        game.Step();
        // One frame into a blend of 0.2 seconds the hand may have moved only slightly; a larger
        // step would be a visible jump.
        Assert.True(Vector3.Distance(before, Joint(Skeleton.RightHand).Position) < 0.03f);
        game.Wait(0.6f);
        Assert.True(Joint(Skeleton.RightHand).Position.Y > Joint(Skeleton.Head).Position.Y);

        Animator.SetTrigger("noGetGood");
        Assert.True(Animator.IsPlaying(Moves.Sulk));
        // Entered at nine tenths of its length, so the little that is left runs out during the
        // wait and the state that follows takes over.
        Animator.Play(Moves.Yawn, 0.9f);
        game.Wait(0.5f);
        Assert.True(Animator.IsPlaying(Moves.Stand));
    }

    [Fact]
    public void AGoalPinsTheHandAHintSwingsTheElbowAndALaterEntryReleasesBoth()
    {
        var control = figure.Add(new AnimatorIKControl
        {
            animator = Animator,
            iKConfigures = [new() { ikActive = true, targetIk = LimbGoal.RightHand, targetTransform = target }],
        });
        game.Step();
        Assert.True(HandMiss < 0.005f);

        var elbow = Joint(Skeleton.RightForearm).Position;
        // High above the figure, so an elbow that obeys the hint has to rise while the hand stays
        // pinned.
        var aside = SceneObject.Spawn("Hint").At(new Vector3(0.3f, 4, 0)).Transform;
        control.iKHintConfigures.Add(
            new() { ikActive = true, targetIkHint = BendHint.RightElbow, targetTransform = aside });
        game.Step();
        Assert.True(HandMiss < 0.005f);
        Assert.True(Joint(Skeleton.RightForearm).Position.Y > elbow.Y + 0.1f);

        // A second entry for the same hand, left inactive. Since the later entry decides, it frees
        // the hand although the first is still active.
        control.iKConfigures.Add(new() { targetIk = LimbGoal.RightHand, targetTransform = target });
        game.Step();
        Assert.True(HandMiss > 0.5f);
    }

    [Fact]
    public void AHandEasesOntoItsPointAnewEachTimeItIsEnabled()
    {
        var reach = figure.Add(new SetIKPosition { animator = Animator, target = target, type = LimbGoal.RightHand });
        for (var round = 0; round < 2; round++)
        {
            game.Wait(0.25f);
            // A quarter of a second in, the hand is still on its way; at 0.55 seconds it has
            // arrived.
            Assert.InRange(HandMiss, 0.2f, 0.5f);
            game.Wait(0.3f);
            Assert.True(HandMiss < 0.005f);
            // Switching off and on must start the easing over, so the second round has to find the
            // hand short of the target again.
            reach.Enabled = false;
            reach.Enabled = true;
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 25)]
    public void TheHeadFindsItsTargetWithOrWithoutTheChest(bool onlyHead, float chestDegrees)
    {
        target.Position = new Vector3(10, 1.5f, 10);
        figure.Add(new ManIkControl { lookTargetPosition = target, onlyHead = onlyHead });
        game.Wait(0.1f);

        var head = Joint(Skeleton.Head);
        Assert.True(Vectors.Angle(head.Forward, target.Position - head.Position) < 3);
        Assert.Equal(chestDegrees, Vectors.Angle(Joint(Skeleton.Chest).Forward, Vectors.Forward), tolerance: 2);
    }

    /// <summary>
    /// Searched by name on each call; a name that isn't in the tree makes First throw.
    /// </summary>
    private Transform Joint(string name) => figure.Tree().First(each => each.Name == name).Transform;
}
