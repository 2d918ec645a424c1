/*
 * Supplies the kit's small pictures as sprites, looked up by name. Each property passes a fixed
 * key to Named, which asks Assets for the sprite on every read and keeps nothing here, so there is
 * no state to set up and no order of calls to follow. Ui methods such as Button, Badge and KeyCap
 * take such a sprite, wrap it in an element and give it a size. Colour is set by Tinted on that
 * element's graphic and not on the sprite, so one icon can be shown in several colours.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Kit;

/// <summary>The drawn icons. Most are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// The key is the property's name in lower case, so Back asks for "icons/back". The key is
    /// plain text, so renaming a property leaves its picture as it was, while changing the key asks
    /// for another asset.
    /// </summary>
    public static Sprite Back => Named("back");
    public static Sprite Boost => Named("boost");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Camera => Named("camera");
    public static Sprite Car => Named("car");
    public static Sprite Check => Named("check");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Coin => Named("coin");
    public static Sprite Compass => Named("compass");
    public static Sprite Crate => Named("crate");
    public static Sprite Down => Named("down");
    public static Sprite Download => Named("download");
    public static Sprite Flag => Named("flag");
    public static Sprite Gallery => Named("gallery");
    public static Sprite Games => Named("games");
    public static Sprite Garage => Named("garage");
    public static Sprite Gauge => Named("gauge");
    public static Sprite Gift => Named("gift");
    public static Sprite Hand => Named("hand");
    public static Sprite Handbrake => Named("handbrake");
    public static Sprite Heart => Named("heart");
    public static Sprite Help => Named("help");
    public static Sprite Home => Named("home");
    public static Sprite Info => Named("info");
    public static Sprite Keyboard => Named("keyboard");
    public static Sprite Left => Named("left");
    public static Sprite Lock => Named("lock");
    public static Sprite Mail => Named("mail");
    public static Sprite Map => Named("map");
    public static Sprite Menu => Named("menu");
    public static Sprite Minus => Named("minus");
    public static Sprite Music => Named("music");
    public static Sprite Next => Named("next");
    public static Sprite Paint => Named("paint");
    public static Sprite Parking => Named("parking");
    public static Sprite Pause => Named("pause");
    public static Sprite Pedal => Named("pedal");
    public static Sprite Person => Named("person");
    public static Sprite Photo => Named("photo");
    public static Sprite Pin => Named("pin");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Power => Named("power");
    public static Sprite Ramp => Named("ramp");
    public static Sprite Reset => Named("reset");
    public static Sprite Restart => Named("restart");
    public static Sprite Right => Named("right");
    public static Sprite Settings => Named("settings");
    public static Sprite Share => Named("share");
    public static Sprite Shop => Named("shop");
    public static Sprite Skip => Named("skip");
    public static Sprite Sound => Named("sound");
    /// <summary>
    /// A name of two words takes a hyphen in its key, so SoundOff loads "icons/sound-off".
    /// </summary>
    public static Sprite SoundOff => Named("sound-off");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite StarPlain => Named("star-plain");
    public static Sprite Steering => Named("steering");
    public static Sprite Tilt => Named("tilt");
    public static Sprite Trash => Named("trash");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Unlock => Named("unlock");
    public static Sprite Up => Named("up");
    public static Sprite Upgrade => Named("upgrade");
    public static Sprite Video => Named("video");
    public static Sprite Warning => Named("warning");
    public static Sprite Wheel => Named("wheel");
    public static Sprite Window => Named("window");
    public static Sprite Wrench => Named("wrench");

    /// <summary>
    /// Puts the key into the path as it stands, so "wheel" becomes "icons/wheel". The exclamation
    /// mark only quiets the compiler's null warning and checks nothing at run time, so each key
    /// above has to match an asset.
    /// </summary>
    private static Sprite Named(string name) => Assets.Load<Sprite>($"icons/{name}")!;
}
