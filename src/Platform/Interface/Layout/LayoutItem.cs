namespace Kerbjumper.Platform.Interface;

/// <summary>What an element asks of the layout group above it. A zero asks for nothing.</summary>
public sealed class LayoutItem : Component
{
    public Vector2 MinSize { get; set; }

    public Vector2 PreferredSize { get; set; }

    /// <summary>Its share of the spare room along a row or column; across one, anything above 0 fills it.</summary>
    public Vector2 Growth { get; set; }

    /// <summary>The group leaves it where its own anchors put it.</summary>
    public bool IsIgnored { get; set; }
}
