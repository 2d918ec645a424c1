using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>A log view: coloured messages are broken into lines and added to a label that grows with them.</summary>
public sealed class ScrollableText : Script
{
    private const string Indent = "    ";

    /// <summary>Every formatted line shown so far.</summary>
    public List<string> messages = [];

    /// <summary>The formatted lines of the latest message.</summary>
    public List<string> nowMessage = [];

    /// <summary>The label's least height, in lines.</summary>
    public int pageCount = 10;
    public Label textCompoment = null!;
    public int heightLineCountLimit = 2;

    /// <summary>Characters to a line; until the label has been measured, lines are not broken.</summary>
    public int widthCharLimit;

    /// <summary>The width of a character and the height of a line, as multiples of the font size.</summary>
    public Vector2 fontSizeScale = Vector2.One;
    public Vector2 rectSize;
    public ScrollBar? scrollbar;
    public string colorFormat = "<color={0}>{1}</color>";

    public static string GetStringLine(string current, bool addTab) => addTab ? Indent + current : current;

    public static string TenToHex(byte target) => target.ToString("X2");

    /// <summary>The colour as #RRGGBBAA.</summary>
    public static string GetColorHexString(ByteColour targetColor)
    {
        byte[] channels = [targetColor.R, targetColor.G, targetColor.B, targetColor.A];
        return "#" + string.Concat(channels.Select(TenToHex));
    }

    public void Append(string? message) => Append(message, Colour.White);

    public void Append(string? messageStr, Colour targetColor)
    {
        messages.AddRange(splitMessage(messageStr, ByteColour.From(targetColor)));
        textCompoment.Frame.Height = GetTargetHeight(Math.Max(pageCount, messages.Count));
        textCompoment.Text += GetAddShowMessage();
    }

    public void ClearMessage()
    {
        scrollbar?.Value = 1f;
        messages.Clear();
        nowMessage.Clear();
        textCompoment.Text = "";
        textCompoment.Frame.Height = GetTargetHeight(pageCount);
    }

    public float GetTargetHeight(int count) => fontSizeScale.Y * textCompoment.FontSize * count;

    /// <summary>
    /// Fills <see cref="nowMessage"/> with a message's lines, continuations indented, and returns it.
    /// </summary>
    public List<string> splitMessage(string? sourceStr, ByteColour targetColor)
    {
        var colour = GetColorHexString(targetColor);
        var lines =
            from piece in (sourceStr ?? "").Split('\n')
            from line in piece.TrimEnd().Chunk(widthCharLimit < 1 ? int.MaxValue : widthCharLimit).Index()
            select string.Format(colorFormat, colour, GetStringLine(new string(line.Item), addTab: line.Index > 0));
        nowMessage.Clear();
        nowMessage.AddRange(lines);
        return nowMessage;
    }

    public string GetAddShowMessage() => "\n" + string.Join('\n', nowMessage);

    public void CaculateLimitValues()
    {
        rectSize = textCompoment.Frame.Size;
        var limits = rectSize / (fontSizeScale * textCompoment.FontSize);
        (widthCharLimit, heightLineCountLimit) = ((int)limits.X, (int)limits.Y);
    }

    protected override void OnStarted() => ClearMessage();

    protected override void OnFrame() => CaculateLimitValues();
}
