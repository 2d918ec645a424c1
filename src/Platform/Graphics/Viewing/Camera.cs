namespace Kerbjumper.Platform.Graphics;

/// <summary>Draws the world as seen along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int LayerCount = 32;

    /// <summary>The camera tagged <see cref="MainTag"/>, or else the first one that draws to the screen.</summary>
    public static Camera? Main => Scenery.Current.MainCamera;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>A bit for each layer that it sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>For each layer, how far away it is still drawn; 0 stands for <see cref="FarClip"/>.</summary>
    public float[] LayerCullDistances { get; set; } = new float[LayerCount];

    public CameraClear Clear { get; set; }

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The part of the screen or target that it draws to, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Where it draws; none for the screen.</summary>
    public RenderTarget? Target { get; set; }

    public Rect PixelRect => PixelRectIn(Target?.Size ?? Screen.Size);

    public float Aspect => PixelRect.Width / MathF.Max(PixelRect.Height, 1);

    /// <summary>What it sees now.</summary>
    public View View => ViewAt(Aspect);

    public Rect PixelRectIn(Vector2 size) =>
        new(Viewport.X * size.X, Viewport.Y * size.Y, Viewport.Width * size.X, Viewport.Height * size.Y);

    public View ViewAt(float aspect) => new(this, Transform.Rotation, FieldOfView, aspect);

    /// <summary>Pixels from the lower left; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var place = WorldToViewport(point);
        var area = PixelRect;
        return new Vector3(area.X + place.X * area.Width, area.Y + place.Y * area.Height, place.Z);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with the picture running from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfSizeAt(local.Z == 0 ? NearClip : local.Z);
        return new Vector3(0.5f + 0.5f * local.X / half.X, 0.5f + 0.5f * local.Y / half.Y, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var area = PixelRect;
        var fromCentre = (new Vector2(point.X, point.Y) - area.Min) / area.Size * 2 - Vector2.One;
        var local = new Vector3(fromCentre * HalfSizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>Draws into <see cref="Target"/> at once, even while disabled.</summary>
    public void Render()
    {
        var target = Target ?? throw new InvalidOperationException("Only a camera with a target renders on demand.");
        Screen.Device?.Render(this, target);
        target.Apply();
    }

    /// <summary>Draws all six directions from where it stands.</summary>
    public void RenderCube(CubeTexture cube)
    {
        Screen.Device?.RenderCube(this, cube);
        cube.Apply();
    }

    protected override void OnEnabled() => Scenery.Current.Add(this);

    protected override void OnDisabled() => Scenery.Current.Remove(this);

    private Vector2 HalfSizeAt(float distance)
    {
        var height = IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(height * Aspect, height);
    }
}
