/*
 * Describes the small things that a car can knock over and builds copies of them. Each static
 * property makes its description on first read and keeps it, so the copies of one kind share a
 * mesh. Build gives every copy its own object with a body, a box collider and a RoadDyItem that
 * carries the sound and the source name.
 */
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Levels;

/// <summary>A kind of thing that is knocked flying.</summary>
/// <param name="Size">Of the box that it tumbles as.</param>
internal sealed record LooseProp(
    string Name, Mesh Model, Vector3 Size, float Mass, string Sound, string Source = RoadDyItem.SmallProp)
{
    private const float SeenWithin = 150;
    private const float SecondsLying = 6;

    /// <summary>
    /// The height in Size also sets the collider's centre, at half of it: 0.65 for this cone, so
    /// that the box stands on the prop's base.
    /// </summary>
    public static LooseProp Cone => field ??= new("Cone", PropModels.Cone(), new(0.8f, 1.3f, 0.8f), 6, "Smash_Plastic");

    public static LooseProp Barrel =>
        field ??= new("Barrel", PropModels.Barrel(), new(1.1f, 1.5f, 1.1f), 16, "Smash_Metal");

    public static LooseProp Crate => field ??= new("Crate", PropModels.Crate(), new(1.3f), 12, "Smash_Wood");

    public static LooseProp Brick =>
        field ??= new("Brick", PropModels.Brick(), new(1.4f, 0.7f, 0.7f), 10, "Smash_Stone");

    /// <summary>
    /// Passes a source name of its own in place of the default, so that pins can be told from other
    /// small props.
    /// </summary>
    public static LooseProp Pin =>
        field ??= new("Pin", PropModels.Pin(), new(0.7f, 2.6f, 0.7f), 10, "Smash_Wood", StuntSources.Pin);

    /// <summary>
    /// The two poles differ only in colour; a slalom uses them in turn, red first.
    /// </summary>
    public static LooseProp RedPole => field ??= Pole(Paints.Red);

    public static LooseProp BluePole => field ??= Pole(Paints.Blue);

    /// <summary>Its origin is the middle of its base.</summary>
    public SceneObject Build() => new SceneObject(Name).With(
        new MeshVisual { Mesh = Model, DrawDistance = SeenWithin },
        new Body { Mass = Mass, Bounce = 0.3f, AngularDrag = 0.6f },
        new BoxCollider { Size = Size, Centre = Vectors.Up * Size.Y / 2 },
        new RoadDyItem
        {
            itemName = Source,
            hitSound = Sound,
            playSoundOnlyOneTime = true,
            onlyWithPlayer = true,
            forceSleepBeforeCollisionPlayer = true,
            destoryTime = SecondsLying,
        });

    /// <summary>No stunt listens for a pole.</summary>
    private static LooseProp Pole(Colour colour) =>
        new("Pole", PropModels.SlalomPole(colour), new(0.4f, 3.2f, 0.4f), 5, "Smash_Plastic", "pole");
}
