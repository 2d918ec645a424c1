/*
 * Gives the coin and reward animations a copy to move and fade, so the template stays put;
 * FadeAway must come last because it destroys the copy.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

/// <summary>The beginning and the end of a reward text's short life.</summary>
internal static class RewardText
{
    public static Transform CopyOf(Transform template)
    {
        var copy = Template.Instantiate(template, template.Parent);
        // Shows the copy even when the template is kept hidden.
        copy.Object.SetActive(true);
        copy.LocalScale = Vector3.One;
        return copy;
    }

    public static void FadeAway(Transform copy, float seconds) =>
        copy.Object.GetOrAdd<FadeGroup>().TweenAlpha(0, seconds).RealTime().OnComplete(() => copy.Object.Destroy());
}
