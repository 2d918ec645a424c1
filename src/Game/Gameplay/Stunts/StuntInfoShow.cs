/*
 * Keeps the on-screen list of scored stunts, newest at index 0. AddNewSuntInfo adds to the top
 * line or inserts a new one cloned from simpleText. OnFrame slides each line towards the slot for
 * its index, then fades and removes it once its keepTime has run out.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// The list of stunts just scored: new lines push the older ones down, and each fades after a second.
/// </summary>
public sealed class StuntInfoShow : Script
{
    private const float LineHeight = 30;
    private const float SlideRate = 10;

    private static readonly Vector2 TopLine = new(-140, -136);

    /// <summary>Newest first.</summary>
    public List<StuntTextData> list = [];

    public SceneObject simpleText = null!;

    public void AddNewSuntInfo(string sname, int score)
    {
        // Only the newest line is compared, so the stunts A, A, B, A give three lines, the first
        // with both scores.
        if (list.Count == 0 || list[0].stuntName != sname)
            list.Insert(0, new StuntTextData { info = NewLine(), stuntName = sname });
        else
            list[0].info.Colour = Colour.White;

        list[0].score += score;
        list[0].SetText();
    }

    protected override void OnFrame()
    {
        // Runs backwards because RemoveAt shifts only later entries, which have been handled
        // already.
        for (var index = list.Count - 1; index >= 0; index--)
        {
            var line = list[index];
            var frame = line.info.Frame;
            // Index 2 rests 60 below the top line, at (-140, -196).
            var place = TopLine - new Vector2(0, LineHeight * index);
            frame.AnchoredPosition = Vectors.Lerp(frame.AnchoredPosition, place, SlideRate * Clock.Delta);

            line.keepTime -= Clock.Delta;
            if (line.keepTime > 0)
                continue;
            line.info.Colour = Colour.White.WithAlpha(line.info.Colour.A - Clock.Delta);
            if (line.info.Colour.A > 0)
                continue;
            line.info.Object.Destroy();
            list.RemoveAt(index);
        }
    }

    private Label NewLine()
    {
        var line = Template.Instantiate(simpleText, Transform);
        line.Transform.SetPose(simpleText.Transform.Position, simpleText.Transform.Rotation);
        line.Transform.LocalScale = Vector3.One;
        line.SetActive(true);
        return line.Require<Label>();
    }
}
