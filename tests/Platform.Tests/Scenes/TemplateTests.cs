/*
 * Checks what a copy of a scene object owns and what it shares with its source. References and
 * bound handlers that point inside the template must point inside the copy, while those to outside
 * objects stay as they are.
 */
namespace Kerbjumper.Platform.Tests.Scenes;

public sealed class TemplateTests
{
    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatIsOutside()
    {
        using var engine = new Engine();
        var outside = new SceneObject("Outside");
        var inner = new SceneObject("Inner").At(Vectors.Up);
        var source = new Counter { Links = [new Link { Target = inner }, new Link { Target = outside }] };
        new SceneObject("Template").With(source).Holding(inner);
        source.Clicked.Bind(source.AddOne);
        // This handler reaches the source through a captured variable, not as its target, and must
        // still be turned towards the copy.
        source.Clicked.Bind(() => source.Count += 10);
        source.Clicked.AddListener(() => Assert.Fail("A listener was copied."));
        // Raise logs what a handler throws and does not pass it on, so a logged entry has to fail
        // the test as well.
        Log.Written += entry => Assert.Fail(entry.Message);

        var copy = Template.Instantiate(source);
        copy.Clicked.Raise();

        // AddOne gives 1 and the lambda 10, both on the copy. The source stays at 0.
        Assert.Equal((0, 11), (source.Count, copy.Count));
        Assert.Equal((false, true), (source.Object.IsActive, copy.Object.IsActive));
        Assert.Same(copy.Object.Child("Inner"), copy.Links[0].Target);
        Assert.Equal(Vectors.Up, copy.Links[0].Target!.Transform.Position);
        Assert.Same(outside, copy.Links[1].Target);
        // The source's link is unchanged, so the list and its links were copied and not shared.
        // The curve, in contrast, is the same instance in both.
        Assert.Same(inner, source.Links[0].Target);
        Assert.Same(source.Shape, copy.Shape);
    }

    private sealed class Link
    {
        public SceneObject? Target;
    }

    private sealed class Counter : Script
    {
        public int Count;
        public List<Link> Links = [];
        public Curve Shape = Curve.Linear((0f, 1f));

        public Signal Clicked { get; } = new();

        public void AddOne() => Count++;
    }
}
