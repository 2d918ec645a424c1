/*
 * Compares each image's sprite with two lists; an exception outweighs an expectation, so a sprite
 * in both lists is dropped.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Capture;

/// <summary>Culls the images of an interface by their sprites.</summary>
public sealed class SelectorImageCondition : SelectorCondition
{
    public List<Sprite> exceptSprites = [];
    public List<Sprite> expectSprites = [];

    protected override string SearchedType => nameof(Image);

    public override void CullResult() =>
        Cull<Image, Sprite>(exceptSprites, expectSprites, (image, sprite) => image.Sprite == sprite);
}
