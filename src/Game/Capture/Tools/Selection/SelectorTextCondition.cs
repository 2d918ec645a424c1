/*
 * Tests labels in two passes, font family first and then style, both worked out from the label's
 * Style.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Capture;

/// <summary>Culls labels by the family name of their font and by its style.</summary>
public sealed class SelectorTextCondition : SelectorCondition
{
    public List<string> exceptFonts = [];
    public List<string> expectFonts = [];
    public List<FontStyle> exceptFontsStyle = [];
    public List<FontStyle> expectFontsStyle = [];

    protected override string SearchedType => nameof(Label);

    public override void CullResult()
    {
        // The family name must match whole and in the same case; part of a name is not enough.
        Cull<Label, string>(exceptFonts, expectFonts, (label, font) => Typeface.FamilyOf(label.Style) == font);
        Cull<Label, FontStyle>(exceptFontsStyle, expectFontsStyle, (label, style) => label.Style == style);
    }
}
