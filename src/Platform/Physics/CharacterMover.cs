namespace Kerbjumper.Platform.Physics;

/// <summary>
/// Moves a walking figure, as an upright capsule standing on its object's origin: it slides along what stops it and
/// steps up kerbs. Give the object a kinematic body and a collider as well if triggers should notice it.
/// </summary>
public sealed class CharacterMover : Component
{
    /// <summary>Metres kept clear of every surface, so that no sweep starts in touch.</summary>
    private const float Skin = 0.02f;

    /// <summary>Enough for the three faces of a corner.</summary>
    private const int MostSlides = 3;

    public float Radius = 0.35f;
    public float Height = 1.8f;

    /// <summary>The highest step that it walks up.</summary>
    public float StepHeight = 0.4f;

    /// <summary>Degrees. It slides off steeper ground.</summary>
    public float SteepestSlope = 50;

    /// <summary>The last move ended on ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves by as much of the offset as there is room for. Gravity is the caller's to add.</summary>
    public void Move(Vector3 offset)
    {
        // Lifted by a step's height, across, and down again.
        var start = Transform.Position;
        var lifted = Slide(start, Vectors.Up * (IsGrounded ? StepHeight : 0), out _);
        var across = Slide(lifted, offset.Flat(), out _);
        Transform.Position = Slide(across, Vectors.Up * (offset.Y - (lifted.Y - start.Y)), out var hasLanded);
        IsGrounded = hasLanded;
    }

    private Vector3 Slide(Vector3 feet, Vector3 offset, out bool hasLanded)
    {
        var filter = new CastFilter(LayerMatrix.MaskOf(Object.Layer)) { Own = Get<Body>() };
        var halfLength = MathF.Max(Height / 2 - Radius, 0);
        var isFalling = offset.Y < 0;
        hasLanded = false;
        for (var slide = 0; slide < MostSlides; slide++)
        {
            var (direction, reach) = (offset.Normalised(), offset.Length());
            if (!PhysicsWorld.Current.Caster.Capsule(feet + Vectors.Up * (Height / 2), Radius, halfLength, direction,
                    reach + Skin, filter, out var hit))
                return feet + offset;

            var travelled = MathF.Min(hit.Distance, reach);
            feet += direction * travelled;
            hasLanded = isFalling && IsWalkable(hit);
            if (hasLanded)
                return feet + Vectors.Up * MathF.Max(0, Skin - (hit.Distance - travelled));
            feet += hit.Normal * MathF.Max(0, Skin - (hit.Distance - travelled));
            offset = Vectors.OnPlane(direction * (reach - travelled), hit.Normal);
        }

        return feet;
    }

    /// <summary>On the edge of a step the capsule's own normal is steep, so the surface just beyond decides.</summary>
    private bool IsWalkable(CastHit hit)
    {
        var beyond = hit.Point + (Vectors.Up - hit.Normal.Flat().Normalised() / 2) * (2 * Skin);
        var normal = Casts.Ray(beyond, Vectors.Down, out var surface, 4 * Skin) ? surface.Normal : hit.Normal;
        return Vectors.Angle(normal, Vectors.Up) <= SteepestSlope;
    }
}
