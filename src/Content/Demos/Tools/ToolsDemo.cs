/*
 * Lays the benches out in a grid and puts a sign in front of each. Register stocks the shared
 * props and then registers this scene and Trials, which places some of the same props. Build makes
 * the benches, and their order in its array decides where they stand.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>
/// The scene "Tools": a yard of benches, on each of which some authoring components have something to work on.
/// The scripts in tools/Dev/Examples set them to work.
/// </summary>
public static partial class ToolsDemo
{
    private const int BenchesPerRow = 5;
    private const float BenchStep = 9;
    private const float RowStep = 13;
    private const float MetresPerSignUnit = 0.02f;

    public static void Register()
    {
        ToolStock.Register();
        DemoScenes.Register("Tools", Build);
        DemoScenes.Register("Trials", TrialsDemo.Build, TrialsDemo.SwitcherDrop);
    }

    private static void Build(Scene scene)
    {
        scene.Add(DemoYard.Build(new Vector3(0, 22, -33), new Vector3(27, 0, 0)));
        SceneObject[] benches =
        [
            Selection(), Replacing(), Nesting(), Dropping(), Export(),
            Compositing(), Mirror(), Landscaping(), Dressing(), Posing(),
        ];
        foreach (var (index, bench) in benches.Index())
        {
            // Index 7 gives row 1 and column 2, so that bench stands at x = (2 - 2) * 9 = 0 and z
            // = 13. The whole-number half of 5 is 2, which centres the row.
            var (row, column) = Math.DivRem(index, BenchesPerRow);
            scene.Add(bench.At(new Vector3((column - BenchesPerRow / 2) * BenchStep, 0, row * RowStep)));
            // Sign reads the bench's position, so the bench must be placed first.
            scene.Add(Sign(bench));
        }
    }

    private static SceneObject Sign(SceneObject bench)
    {
        var plate = Ui.Box("Plate", Palette.Ink).Sized(340, 64).Holding(
            Ui.Icon(Icons.Wrench, 40).Tinted(Palette.Amber).Place(Anchor.Left, 14, 0),
            Ui.Heading("Name", bench.Name.ToUpperInvariant(), 34).Fill(new Insets(60, 0, 12, 0)));
        // The sign leans by the same 27 degrees that Build passes for the yard's view. At 0.02 per
        // unit, its 340 by 64 plate is 6.8 by 1.28 metres and fits within the bench step of 9.
        var sign = Ui.Canvas($"{bench.Name} sign", plate)
            .At(bench.Transform.Position + new Vector3(0, 0.3f, -5), new Vector3(27, 0, 0));
        sign.Require<Canvas>().IsInWorld = true;
        sign.Transform.LocalScale = new Vector3(MetresPerSignUnit);
        return sign;
    }
}
