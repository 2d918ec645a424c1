namespace Kerbjumper.Platform.Interface;

/// <summary>
/// Controls for developers that need no building: a script asks for them in each frame, and they go when it stops.
/// Areas are in pixels from the window's upper left corner.
/// </summary>
public sealed class DebugPanel : EngineService
{
    private const float TextSize = 13;
    private const float Padding = 4;

    private static readonly Colour Paper = Colour.Black.WithAlpha(0.65f);

    /// <summary>A control is known by its turn in the frame.</summary>
    private readonly List<Box> boxes = [];

    private SceneObject? canvas;
    private int used;

    // Before the canvases are laid out.
    protected internal override int Order => 99;

    /// <returns>The value, turned over if the control was clicked since the last frame.</returns>
    public static bool Toggle(Rect area, bool value, string text)
    {
        var box = Engine.Service<DebugPanel>().Next(area, text);
        value ^= box.TakeClick();
        box.Show($"[{(value ? 'x' : ' ')}] {text}", Anchor.Left, takesClicks: true);
        return value;
    }

    public static void TextArea(Rect area, string text) =>
        Engine.Service<DebugPanel>().Next(area, nameof(TextArea)).Show(text, Anchor.TopLeft, takesClicks: false);

    protected internal override void Layout()
    {
        for (var index = used; index < boxes.Count; index++)
            boxes[index].Object.SetActive(false);
        used = 0;
    }

    private Box Next(Rect area, string name)
    {
        if (!canvas.IsLive())
        {
            boxes.Clear();
            canvas = new SceneObject(nameof(DebugPanel), new Frame())
                .With(new Canvas { Scaling = CanvasScaling.Pixels, SortOrder = int.MaxValue });
            Stage.Active.Add(canvas);
        }

        if (used == boxes.Count)
            boxes.Add(new Box(canvas));
        var box = boxes[used++];
        box.Object.Name = name;
        box.Object.Frame.AnchoredPosition = new Vector2(area.X, -area.Y);
        box.Object.Frame.Size = area.Size;
        box.Object.SetActive(true);
        return box;
    }

    private sealed class Box
    {
        private readonly Label label = new() { FontSize = TextSize, ReadsTags = false, BlocksPointer = false };
        private readonly Image paper = new() { Colour = Paper };
        private bool wasClicked;

        public Box(SceneObject canvas)
        {
            var button = new Button();
            button.Clicked.AddListener(() => wasClicked = true);
            var text = new SceneObject("Text", new Frame()).With(label);
            text.Frame.Stretch(new Insets(Padding, 0));
            Object = new SceneObject("Box", new Frame()).With(paper, button).Holding(text);
            Object.Frame.AnchorAt(Anchor.TopLeft.ToPoint());
            canvas.Holding(Object);
        }

        public SceneObject Object { get; }

        public bool TakeClick()
        {
            var result = wasClicked;
            wasClicked = false;
            return result;
        }

        public void Show(string text, Anchor alignment, bool takesClicks)
        {
            label.Text = text;
            label.Alignment = alignment;
            paper.BlocksPointer = takesClicks;
        }
    }
}
