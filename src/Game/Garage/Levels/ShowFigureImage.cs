using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Draws a number's last two digits with digit sprites.</summary>
public sealed class ShowFigureImage : Script
{
    public List<Sprite> LevelnumSprites = [];

    /// <summary>The digits' images, units first. The first is on this object; others are copied from it.</summary>
    public List<Image> Levelimages = [];

    /// <summary>The gap between digits.</summary>
    public float bytedis;

    /// <summary>The width of a digit.</summary>
    public float imagesize;

    public void SetShow(int num)
    {
        if (num > 9)
            GetDigit(2, num);
        else
            Levelimages[0].Sprite = LevelnumSprites[Math.Max(0, num)];
    }

    public void CloseShow() => Levelimages.ForEach(image => image.Enabled = false);

    public void GetDigit(int count, int num)
    {
        if (int.IsEvenInteger(count))
            FrameOf(Levelimages[0]).AnchoredPosition += new Vector2(bytedis / 2, 0);
        EvenNumimage(num);
    }

    public void EvenNumimage(int num)
    {
        var units = Levelimages[0];
        units.Sprite = LevelnumSprites[num % 10];

        var isNew = Levelimages.Count < 2;
        var tens = isNew ? GetImage() : Levelimages[1];
        var offset = isNew ? imagesize + bytedis : bytedis;
        FrameOf(tens).AnchoredPosition = FrameOf(units).AnchoredPosition - new Vector2(offset, 0);
        tens.Sprite = LevelnumSprites[num % 100 / 10];
        tens.SetNativeSize();
    }

    /// <summary>Adds an image for one more digit.</summary>
    public Image GetImage()
    {
        var last = FrameOf(Levelimages[^1]);
        var image = Template.Instantiate(Levelimages[0], last.Parent);
        FrameOf(image).AnchoredPosition = last.AnchoredPosition + new Vector2(bytedis, 0);
        image.Transform.LocalScale = Vector3.One;
        Levelimages.Add(image);
        return image;
    }

    protected override void OnStarted() => Levelimages[0] = Object.Require<Image>();

    private static Frame FrameOf(Image image) => (Frame)image.Transform;
}
