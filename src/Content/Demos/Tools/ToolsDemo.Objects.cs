/*
 * Builds the benches on which objects are selected, replaced, nested, dropped, dressed and posed.
 * Each method returns one root, with its children placed relative to it, and Build then moves that
 * root to its spot in the yard. Props from Placed remember their template, so a tool can tell what
 * a renamed copy was made from. The methods only set components up and leave the work to them.
 */
using Kerbjumper.Content.People;
using Kerbjumper.Game.Capture;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Animation;
using static Kerbjumper.Content.Demos.ToolStock;

namespace Kerbjumper.Content.Demos;

public static partial class ToolsDemo
{
    private static SceneObject Selection()
    {
        // The drum differs from the other stock in name, tag and layer, and the two cones differ
        // in letter case, so that the conditions below have something to tell apart.
        var tagged = Placed("Barrel", "Drum", 2, 0, -1.5f);
        tagged.Tag = SRTags.RoadItem;
        tagged.Layer = SRLayers.DontWithWheel.index;
        var stock = new SceneObject("Stock").Holding(
            Placed("Cone", "Left cone", -2.5f, 0, -1.5f),
            Placed("Cone", "RIGHT CONE", -0.5f, 0, -1.5f),
            tagged,
            Placed("Crate", "Box", 0, 0, 1.5f));

        var selector = new SceneObjectSelector { roots = [stock.Transform] };
        SelectorCondition[] conditions =
        [
            new SelectorComponentCondition(), new SelectorEditorFlagCondition(), new SelectorImageCondition(),
            new SelectorMeshFilterCondition(), new SelectorNameCondition(), new SelectorRendererCondition(),
            new SelectorTagAndLayerCondition(), new SelectorTextCondition(), new SelectorTransformCondition(),
        ];
        // All the conditions share one selector. Its roots hold just the stock, so the bench
        // object that carries these components is not among them.
        Array.ForEach(conditions, condition => condition.targetSelector = selector);
        var bench = new SceneObject("Selection").With(selector).With(conditions).Holding(stock);
        bench.Add<MaterialReplace>().Reset();
        return bench;
    }

    /// <summary>
    /// Two barrels have names that begin with "Post" and the third has the word at its end, so the
    /// set shows how itemname is matched. Both replacement fields get the template from Source
    /// itself, not a placed copy.
    /// </summary>
    private static SceneObject Replacing() => new SceneObject("Replacing")
        .With(new ChangeItem { itemname = "Post" }, new SceneObjectPrefabReplace { targetPrefab = Source("Crate") })
        .Holding(
            Placed("Barrel", "Post 1", -2.5f, 0, -1.5f),
            Placed("Barrel", "Post 2", 0, 0, -1.5f),
            Placed("Barrel", "Old Post", 2.5f, 0, -1.5f),
            new SceneObject("Stand-in").At(new Vector3(0, 0, 2)).With(new Replace { replaceObj = Source("Pallet") }));

    private static SceneObject Nesting()
    {
        // ShadedProp reads its brightness once, when it starts, so the value has to be set while
        // the crate is being built. As 0.6 is not 1, the crate gets a darkened material of its
        // own. The height of 0.3 is the pallet's top, and is measured in the pallet's space, so
        // the load turns with it.
        var darkCrate = Placed("Crate", "Crate", -0.5f, 0.3f, 0.4f);
        darkCrate.Require<ShadedProp>().brightness = 0.6f;
        var pallet = Placed("Pallet", "Pallet", -0.8f, 0, 0)
            .Holding(darkCrate, Placed("Cone", "Cone", 0.8f, 0.3f, -0.8f));
        pallet.Transform.LocalAngles = Vectors.Up * 20;
        return new SceneObject("Nesting").With(new EasyPrefabNode())
            .Holding(pallet, Placed("Barrel", "Barrel", 2.5f, 0, 0));
    }

    private static SceneObject Dropping()
    {
        // The pallet's top is at 0.8 + 0.3 = 1.1 and the crate hangs above it at 1.8, on the same
        // spot. Both have colliders, so what lies below the crate is the pallet first and then the
        // ground.
        var pallet = Placed("Pallet", "Floating pallet", 0, 0.8f, 0);
        var crate = Placed("Crate", "Floating crate", 0, 1.8f, 0);
        pallet.With(new SetGroundPosition { groundLayer = SRLayerMask.Ground }, new SetObjectLayer());
        crate.With(new SetGroundPosition
        {
            groundLayer = SRLayerMask.Ground,
            groundDetectOffset = 2,
            checkGroudObject = true,
        });
        return new SceneObject("Dropping").Holding(pallet, crate);
    }

    private static SceneObject Dressing()
    {
        var plot = new SceneObject("Plot").With(new ItemSkinGroup()).Holding(
            new SceneObject("Tree place").At(new Vector3(-1, 0, 2)).With(new ItemSkin { type = "Tree" }),
            new SceneObject("Bush place").At(new Vector3(2, 0, 0)).With(new ItemSkin { type = "Bush" }));
        // Range takes a start and a count, so place runs from -2 to 2 and the cones stand at x =
        // -2.8, -1.4, 0, 1.4 and 2.8.
        var fence = new SceneObject("Fence").With(new BatchScene { delayTime = 0.5f })
            .Holding(Enumerable.Range(-2, 5).Select(place => Placed("Cone", "Fence cone", 1.4f * place, 0, -2.5f)));
        var stray = Placed("Barrel", "Stray", -3, 0, 0).With(new SetParent(), new MultipleRename());
        return new SceneObject("Dressing").Holding(plot, fence, stray);
    }

    private static SceneObject Posing()
    {
        var figure = Figures.Build("Model", Looks.Bystander(3)).At(Vector3.Zero, Vectors.Up * 200);
        figure.Transform.LocalScale = new Vector3(2.5f);
        // The state names are read from Moves.All, so a move added there turns up in the preview
        // without a change here.
        var preview = new AnimatorStatePreview
        {
            targetAnimator = figure.GetBelow<Animator>()!,
            stateList = [.. Moves.All.States.Select(state => state.Name)],
        };
        return new SceneObject("Posing").With(preview).Holding(figure);
    }
}
