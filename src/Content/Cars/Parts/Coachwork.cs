using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>
/// A car body under construction, with a mesh builder for each of its materials and the panels that bodies share.
/// Side views are (z, y) points in metres, the origin on the ground midway between the axles.
/// </summary>
public sealed partial class Coachwork
{
    public const float BedWallThickness = 0.14f;

    private const float PanelBevel = 0.09f;
    private const float ArchGap = 0.17f;
    private const float SillAboveAxle = 0.46f;
    private const float BeltAboveDeck = 0.48f;
    private const int ArchSteps = 5;

    /// <param name="width">Across the body sides; the wheels stand out further.</param>
    public Coachwork(Chassis chassis, float width)
    {
        Chassis = chassis;
        Width = width;
        Paint.Map(LiveryLayout.Projection(chassis.Length, width, Sill, Belt)).ShadeBase(0.5f, 0.78f, Sill);
        Trim.ShadeBase(0.6f, 0.6f, chassis.WheelRadius);
    }

    public Chassis Chassis { get; }

    /// <summary>The panels that wear the livery.</summary>
    public MeshBuilder Paint { get; } = new();

    /// <summary>Everything that keeps its own colour.</summary>
    public MeshBuilder Trim { get; } = new();

    public MeshBuilder Lamps { get; } = new();

    public MeshBuilder Glass { get; } = new();

    public float Width { get; }

    public float Side => Width / 2;

    public float Nose => Chassis.Length / 2;

    public float Tail => -Nose;

    public float Axle => Chassis.Wheelbase / 2;

    /// <summary>The height of the body's lower edge.</summary>
    public float Sill => Chassis.WheelRadius + SillAboveAxle;

    /// <summary>The height of the cargo bed's floor.</summary>
    public float Deck => Chassis.DeckHeight;

    /// <summary>The height at which the windows begin and the bed's walls end.</summary>
    public float Belt => Deck + BeltAboveDeck;

    public float Roof => Chassis.Height;

    /// <summary>Where the cab ends and the cargo bed begins.</summary>
    public float CabBack => Chassis.CabBack;

    /// <summary>The lower body: level under the bed, then along <paramref name="topLine"/> from cab to nose.</summary>
    public Piece Hull(params (float Z, float Y)[] topLine)
    {
        var front = topLine[^1].Z;
        Vector2[] outline =
        [
            new(Tail, Sill), new(Tail, Deck), new(CabBack, Deck), .. Outlines.Of(topLine), new(front, Sill),
            .. front > Axle + Chassis.WheelRadius ? Arch(Axle) : [], .. Arch(-Axle),
        ];
        return Paint.ExtrudeSide(outline, Width, PanelBevel).Smooth(50)
            .PaintedByFace((_, normal) => normal.Y < -0.3f && Math.Abs(normal.X) < 0.3f ? Soot : Colour.White);
    }

    /// <summary>A mudguard over the wheels of one axle.</summary>
    public Piece Mudguards(MeshBuilder builder, float axle, float width = 0.44f)
    {
        var x = Side + width / 2 - 0.1f;
        var path = Array.ConvertAll(Arch(axle), point => new Vector3(x, point.Y + 0.04f, point.X));
        return builder.Sweep(Outlines.Rectangle(width, 0.14f, 0.05f), path).Smooth(50).Mirrored();
    }

    public void BlackMudguards()
    {
        Mudguards(Trim, Axle).Painted(Plastic);
        Mudguards(Trim, -Axle).Painted(Plastic);
    }

    public void PaintedMudguards()
    {
        Mudguards(Paint, Axle);
        Mudguards(Paint, -Axle);
    }

    /// <summary>Painted walls and a tailgate around a planked floor.</summary>
    public void PanelledBed()
    {
        var length = CabBack - Tail;
        var height = Belt - Deck + PanelBevel * 2;
        var y = Belt - height / 2;
        Paint.Box(BedWallThickness, height, length + PanelBevel, 0.04f)
            .At(Side - BedWallThickness / 2, y, Tail + (length + PanelBevel) / 2).Smooth(50).Mirrored();
        Paint.Box(Width - BedWallThickness * 2, height, BedWallThickness, 0.04f)
            .At(0, y, Tail + BedWallThickness / 2).Smooth(50);
        Trim.Paint(Plastic).Box(0.2f, 0.06f, length).At(Side - 0.07f, Belt + 0.01f, Tail + length / 2).Mirrored();
        Trim.Paint(Chrome).Box(0.36f, 0.08f, 0.06f).At(0, Belt - 0.16f, Tail - 0.01f);
        BedFloor();
    }

    public void BedFloor()
    {
        const int Planks = 6;
        var plank = (Width - BedWallThickness) / Planks;
        for (var index = 0; index < Planks; index++)
        {
            Trim.Paint(index % 2 == 0 ? Timber : DarkTimber)
                .Plate(Outlines.Rectangle(plank - 0.02f, CabBack - Tail - BedWallThickness))
                .At((index - (Planks - 1) / 2f) * plank, Deck + 0.015f, (CabBack + Tail) / 2);
        }
    }

    /// <summary>Glass all round between pillars, under a painted roof.</summary>
    /// <param name="front">Where the windscreen meets the bonnet.</param>
    /// <param name="rake">How far the windscreen leans back.</param>
    /// <param name="posts">The z of further pillars along the sides.</param>
    public void Cabin(float front, float rake, float roofThickness = 0.16f, params float[] posts)
    {
        const float Pillar = 0.13f;
        const float Tumble = 0.12f;
        var back = CabBack + 0.12f;
        var x = Side - 0.14f;
        var low = Belt - 0.08f;
        var eaves = Roof - roofThickness / 2;
        Vector3[] foot = [new(x, low, front), new(x, low, back), new(-x, low, back), new(-x, low, front)];
        Vector3[] head =
        [
            new(x - Tumble, eaves, front - rake), new(x - Tumble, eaves, back + 0.06f),
            new(Tumble - x, eaves, back + 0.06f), new(Tumble - x, eaves, front - rake),
        ];
        Glass.Loft(foot, head).Without(normal => Math.Abs(normal.Y) > 0.99f);
        Paint.Rod(foot[0], head[0], Pillar / 2).Mirrored();
        Paint.Sweep(Outlines.Rectangle(0.24f, 0.24f, 0.07f), [foot[1], head[1]]).At(-0.05f, 0, 0.03f)
            .Smooth(50).Mirrored();
        foreach (var post in posts)
            Paint.Beam(new(x, low, post), new(x - Tumble, eaves, post), Pillar, Pillar).Mirrored();

        var roof = new Vector2((x - Tumble) * 2 + 0.24f, front - rake - back + 0.24f);
        Paint.TaperedBox(roof, roof - new Vector2(roofThickness), roofThickness, roofThickness * 0.4f)
            .At(0, eaves, (front - rake + back) / 2 + 0.03f).Smooth(50);
        Trim.Paint(Soot).Plate(Outlines.Rectangle(x * 2, front - back)).At(0, Belt + 0.01f, (front + back) / 2);
    }

    /// <summary>The shut lines and the handle of a door on each side.</summary>
    public void Doors(float back, float front)
    {
        const float Seam = 0.025f;
        var x = Side + 0.004f;
        var bottom = Sill + 0.14f;
        var top = Belt - PanelBevel;
        using var both = Trim.Mirror();
        Trim.Paint(Soot);
        Line(back, bottom, back + Seam, top);
        Line(front - Seam, bottom, front, top);
        Line(back, bottom, front, bottom + Seam);
        Trim.Paint(Chrome).Box(0.07f, 0.06f, 0.22f).At(Side + 0.01f, top - 0.12f, back + 0.22f);

        void Line(float fromZ, float fromY, float toZ, float toY) =>
            Trim.Face(new(x, fromY, fromZ), new(x, toY, fromZ), new(x, toY, toZ), new(x, fromY, toZ));
    }

    /// <summary>The ladder frame and gearbox that show under every body.</summary>
    public void Frame()
    {
        Trim.Paint(Plastic).Box(0.14f, 0.2f, Chassis.Length - 0.3f).At(0.42f, Sill - 0.06f, 0).Mirrored();
        Trim.Paint(Steel).TaperedBox(new(0.6f, 0.5f), new(0.9f, 1), 0.42f).At(0, Sill - 0.3f, 0);
    }

    private Vector2[] Arch(float axle)
    {
        var radius = Chassis.WheelRadius + ArchGap;
        var start = float.RadiansToDegrees(MathF.Asin(SillAboveAxle / radius));
        return Outlines.Arc(new Vector2(axle, Chassis.WheelRadius), radius, start, 180 - start, ArchSteps);
    }
}
