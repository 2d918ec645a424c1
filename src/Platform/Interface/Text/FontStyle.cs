namespace Kerbjumper.Platform.Interface;

/// <summary>The cuts of the game's one type face.</summary>
public enum FontStyle
{
    Regular,
    Bold,
    Black,
    BlackItalic,
}
