namespace Kerbjumper.Content.Modelling;

/// <summary>
/// One shape in a <see cref="MeshBuilder"/>. Moves, turns and reshaping apply in the order written, so
/// <c>Turned(..).At(..)</c> turns the shape about its own centre and then places it.
/// </summary>
public sealed class Piece
{
    private const float DownwardCosine = -0.95f;

    internal Piece(Solid solid, Matrix4x4[] placements, Colour colour, UvProjection? projection)
    {
        Solid = solid;
        Placements = placements;
        Projection = projection;
        Painted(colour);
    }

    internal Solid Solid { get; }

    /// <summary>From the piece's own space into the model's: one for each copy that is drawn.</summary>
    internal Matrix4x4[] Placements { get; private set; }

    /// <summary>The colour of a corner, from the corner, its face's centre and its face's normal.</summary>
    internal Func<Vector3, Vector3, Vector3, Colour> Colouring { get; private set; } = null!;

    internal UvProjection? Projection { get; private set; }

    internal float CreaseDegrees { get; private set; }

    /// <summary>Moves the piece by this much; a fresh piece is centred on the origin.</summary>
    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Reshaped(point => point + offset);

    /// <summary>Lifts or lowers the piece until its lowest point is at height 0.</summary>
    public Piece Standing() => At(0, -Solid.Points.Min(point => point.Y), 0);

    /// <summary>Turns the piece about the origin by Euler angles in degrees.</summary>
    public Piece Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Piece Turned(Quaternion rotation) => Reshaped(point => Vector3.Transform(point, rotation));

    /// <summary>Lays an upright shape (a cylinder, a lathe) on its side, its top towards +x.</summary>
    public Piece AlongX() => Turned(0, 0, -90);

    /// <summary>Lays an upright shape on its side, its top towards +z.</summary>
    public Piece AlongZ() => Turned(90, 0, 0);

    public Piece Scaled(float x, float y, float z)
    {
        if (x * y * z < 0)
            Solid.Faces.ForEach(Array.Reverse);
        return Reshaped(point => point * new Vector3(x, y, z));
    }

    public Piece Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Moves every point as the function says: bends, tapers, shears.</summary>
    public Piece Reshaped(Func<Vector3, Vector3> move)
    {
        for (var index = 0; index < Solid.Points.Count; index++)
            Solid.Points[index] = move(Solid.Points[index]);
        return this;
    }

    /// <summary>Jostles every point by up to <paramref name="amount"/>, for rocks and foliage.</summary>
    public Piece Roughened(float amount, int seed)
    {
        var random = new Random(seed);
        return Reshaped(point => point + amount * new Vector3(Jostle(), Jostle(), Jostle()));

        float Jostle() => random.NextSingle() * 2 - 1;
    }

    /// <summary>Draws the piece a second time, reflected from +x to -x.</summary>
    public Piece Mirrored()
    {
        Placements = MeshBuilder.WithReflections(Placements);
        return this;
    }

    /// <summary>Leaves out the faces that look down, which nobody sees on things that stand on the ground.</summary>
    public Piece WithoutBottom() => Without(normal => normal.Y < DownwardCosine);

    /// <summary>Leaves out the faces whose normal passes the test.</summary>
    public Piece Without(Func<Vector3, bool> isHidden)
    {
        Solid.Faces.RemoveAll(face => isHidden(Vector3.Normalize(Polygons.AreaVector(Solid.CornersOf(face)))));
        return this;
    }

    /// <summary>Makes every face visible from behind too: flags, leaves, signs.</summary>
    public Piece TwoSided()
    {
        Solid.Faces.AddRange([.. Solid.Faces.Select(face => Enumerable.Reverse(face).ToArray())]);
        return this;
    }

    /// <summary>Shades smoothly across edges that bend less than the angle.</summary>
    public Piece Smooth(float creaseDegrees = 62)
    {
        CreaseDegrees = creaseDegrees;
        return this;
    }

    /// <summary>Shades every face as a facet.</summary>
    public Piece Flat() => Smooth(0);

    public Piece Painted(Colour colour)
    {
        Colouring = (_, _, _) => colour;
        return this;
    }

    /// <summary>Blends between two colours over the heights that the piece spans now; call it last.</summary>
    public Piece Painted(Colour bottom, Colour top)
    {
        var lowest = Solid.Points.Min(point => point.Y);
        var height = Math.Max(float.Epsilon, Solid.Points.Max(point => point.Y) - lowest);
        Colouring = (corner, _, _) => Colour.Lerp(bottom, top, (corner.Y - lowest) / height);
        return this;
    }

    /// <summary>Colours each face by its centre and its normal: stripes, snow on top.</summary>
    public Piece PaintedByFace(Func<Vector3, Vector3, Colour> colourOf)
    {
        Colouring = (_, centre, normal) => colourOf(centre, normal);
        return this;
    }

    public Piece Mapped(UvProjection projection)
    {
        Projection = projection;
        return this;
    }

    /// <summary>One of the piece's copies as a piece of its own, whose points are in the model's space.</summary>
    internal Piece Baked(Matrix4x4 placement)
    {
        var solid = new Solid();
        var isReflected = placement.GetDeterminant() < 0;
        solid.Points.AddRange(Solid.Points.Select(point => Vector3.Transform(point, placement)));
        solid.Faces.AddRange(Solid.Faces.Select(face => isReflected ? [.. Enumerable.Reverse(face)] : face));
        return new Piece(solid, [Matrix4x4.Identity], default, Projection) { Colouring = Colouring }
            .Smooth(CreaseDegrees);
    }
}
