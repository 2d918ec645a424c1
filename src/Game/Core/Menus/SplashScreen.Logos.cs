using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Core;

public sealed partial class SplashScreen
{
    private const float LogoGrowth = 1.1f;

    /// <summary>An active copy under the parent, with the source's local scale and position.</summary>
    public static SceneObject CopyObj(SceneObject source, Transform? parent)
    {
        var copy = Template.Instantiate(source, parent);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Shows the logos in turn. The last one stays until the scene goes.</summary>
    public void ShowLogo(Action? callBack)
    {
        hasFinishLogo = false;
        var fades = Tweens.Sequence();
        var growths = Tweens.Sequence();
        for (var index = 0; index < splashAnims.Length; index++)
        {
            var logo = splashAnims[index];
            var image = CopyObj(splashImage.Object, splashImage.Transform.Parent).Require<Image>();
            (image.Sprite, image.Colour) = (logo.splashSprite, logo.initColor);

            fades.Append(image.TweenColour(logo.showColor, logo.showDuration)).AppendInterval(logo.keepDuration);
            if (logo.hideDuration > 0 && index < splashAnims.Length - 1)
                fades.Append(image.TweenColour(logo.hideColor, logo.hideDuration));

            if (logo.useScale)
            {
                var seconds = logo.showDuration + logo.keepDuration + logo.hideDuration;
                growths.Append(image.Transform.TweenScale(image.Transform.LocalScale * LogoGrowth, seconds));
            }
        }

        fades.OnComplete(() => callBack?.Invoke());
    }

    /// <summary>Lets the title in without waiting for the rest of the logos.</summary>
    public void ChangeScene() => hasFinishLogo = true;
}
