/*
 * Checks when the rating prompt appears after completed levels and that the game goes on exactly
 * once per level, whatever the answer. Complete hands the handler a callback that raises a shared
 * counter, and the tests compare this counter with the number of levels completed. Restarts in
 * between show what the handler remembers from one run to the next.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Ads;

public sealed class RatingTests : IDisposable
{
    private readonly GameRig game = new();
    private int continued;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePromptComesWithEveryThirdNewLevelAndTwiceARun()
    {
        // The repeated 2 and 1 do not count, so the third new level is 3 and the sixth is 6. Level
        // 9 would be next, but two prompts have been used up in this run.
        Assert.Equal([3, 6], AskedAmong(1, 2, 2, 1, 3, 4, 5, 6, 7, 8));
        Assert.Empty(AskedAmong(9));
        Assert.Equal(11, continued);

        game.Restart();
        // Levels 7, 8 and 9 passed without a prompt, so level 10 asks at once after the restart
        // and level 13 follows three new levels later.
        Assert.Equal([10, 13], AskedAmong(10, 11, 12, 13));
    }

    [Theory]
    [InlineData("Star 4", "rating_ok_tap_times_1", false)]
    [InlineData("Never", "rating_never_tap_times_1", false)]
    [InlineData("Maybe later", "rating_maybelater_tap_times_1", true)]
    public void TheStarPanelGoesOnOnceAndRemembersItsAnswer(string answer, string analyticsEvent, bool asksAgain)
    {
        Settings.Override("links:storeHost", "store.example");
        CompleteThreeLevels();
        game.Click("Yes");
        game.Wait(0.5f);
        // "Yes" only leads on to the star panel, so the third level's callback is still waiting.
        // The answer there brings the counter to 3.
        Assert.Equal(2, continued);
        game.Click(answer);
        game.Wait(0.5f);
        Assert.Equal(3, continued);
        Assert.Null(Stage.Find<MessageBox>());
        Assert.Equal(answer == "Star 4", game.HasLogged("https://store.example/store/apps/details?id=org.kerbjumper"));

        game.Restart();
        Assert.Equal(["rating_display_times_1", analyticsEvent], game.AnalyticsEvents());
        // Levels 4 to 6 are three new ones, enough for another prompt unless the answer has ruled
        // it out.
        Assert.Equal(asksAgain, AskedAmong(4, 5, 6).Count > 0);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void TheOneStepQuestionClosesAndGoesOn(string answer, bool hasRated)
    {
        // With this flag off, "Yes" finishes the matter at once and no star panel follows.
        RatemeLevelHandler.Instance.hasTwoLevel = false;
        CompleteThreeLevels();
        game.Click(answer);
        game.Wait(0.5f);

        Assert.Equal((3, hasRated), (continued, SDKManager.Instance.IsRatemeDisabled()));
        Assert.Null(Stage.Find<MessageBox>());
    }

    [Fact]
    public void TheGameGoesOnEvenIfTheBoxIsTakenAway()
    {
        CompleteThreeLevels();
        MessageBox.Instance().CloseMessageBox();
        game.Wait(0.1f);
        Assert.Equal(3, continued);
    }

    private void CompleteThreeLevels()
    {
        for (var level = 1; level <= 3; level++)
            Complete(level);
    }

    private void Complete(int level)
    {
        RatemeLevelHandler.GetInstance().CompleteLevel($"{level}", () => continued++);
        game.Wait(0.5f);
    }

    /// <summary>Completes the levels, answering "No" whenever asked, and tells after which that was.</summary>
    private List<int> AskedAmong(params int[] levels) => [.. levels.Where(level =>
    {
        // The filter has side effects: it plays the levels in the given order. The collection
        // expression runs it to the end before the list is returned.
        Complete(level);
        if (Stage.Find<MessageBox>() == null)
            return false;
        game.Click("No");
        game.Step();
        return true;
    })];
}
