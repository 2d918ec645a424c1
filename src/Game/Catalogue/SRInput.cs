/*
 * Gives each input axis or button one shared InputAxisEntry, so that callers can use a field in
 * place of a string. The entries are built when the class is initialised and carry nothing but
 * their name.
 */
namespace Kerbjumper.Game.Catalogue;

/// <summary>The named input axes and buttons.</summary>
public static class SRInput
{
    public const string Version = "1.0";

    public static readonly InputAxisEntry Horizontal = new("Horizontal");
    public static readonly InputAxisEntry Vertical = new("Vertical");
    public static readonly InputAxisEntry Fire1 = new("Fire1");
    public static readonly InputAxisEntry Fire2 = new("Fire2");
    public static readonly InputAxisEntry Fire3 = new("Fire3");
    public static readonly InputAxisEntry Jump = new("Jump");
    /// <summary>
    /// The entry's name has a space where the field has an underscore, because a C# name cannot
    /// contain one.
    /// </summary>
    public static readonly InputAxisEntry Mouse_X = new("Mouse X");
    public static readonly InputAxisEntry Mouse_Y = new("Mouse Y");
    public static readonly InputAxisEntry Mouse_ScrollWheel = new("Mouse ScrollWheel");
    public static readonly InputAxisEntry Submit = new("Submit");
    public static readonly InputAxisEntry Cancel = new("Cancel");
    public static readonly InputAxisEntry LeftVertical = new("LeftVertical");
    public static readonly InputAxisEntry LeftHorizontal = new("LeftHorizontal");
}
