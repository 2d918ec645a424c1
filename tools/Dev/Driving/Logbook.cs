using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Dev.Driving;

/// <summary>Rides on the car and writes down what went wrong, with the time and the place.</summary>
public sealed class Logbook : Script
{
    private const int MostNotes = 12;

    /// <summary>Metres a second that a blow must take off the car to be worth a note.</summary>
    private const float HardBlow = 5;

    private float startTime;
    private SceneObject? lastHit;

    public List<string> Notes { get; } = [];

    public float Seconds => Clock.Time - startTime;

    /// <summary>The path of what the car's body last ran into.</summary>
    public string LastHit => lastHit.IsLive() ? lastHit.Path : "nothing";

    public static string Describe(Vector3 place) => $"({place.X:F0}, {place.Y:F0}, {place.Z:F0})";

    /// <summary>The text with the time and the place before it.</summary>
    public string Stamp(string text, Vector3? place = null) =>
        $"{Seconds:F1} s at {Describe(place ?? Transform.Position)}: {text}";

    public void Note(string text, Vector3? place = null)
    {
        if (Notes.Count < MostNotes)
            Notes.Add(Stamp(text, place));
    }

    protected override void OnCreated() => startTime = Clock.Time;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Transform.IsWithin(Transform) || collision.Body is { IsKinematic: false, Mass: < 100 })
            return;
        lastHit = collision.Collider.Object;
        var blow = collision.Impulse / Object.Require<Body>().Mass;
        if (blow > HardBlow)
            Note($"hit {LastHit} at {blow:F0} m/s");
    }
}
