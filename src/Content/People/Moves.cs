/*
 * Defines the figure's animations as data. A few base poses are varied with the words of Stances,
 * the methods below string poses together into clips, and All lists each clip under its state name
 * with any trigger, message or following state. Figures gives All to the animator of each figure
 * it builds. Many clips pose one side only and get the other from Mirrored, so a change to one
 * side carries over.
 */
using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Content.People;

/// <summary>Everything that a figure can do, under the state and trigger names that scripts ask for.</summary>
public static class Moves
{
    public const string Stand = "IdleStand";
    public const string LookAround = "ilde1";
    public const string Stretch = "idle2";
    public const string Yawn = "Yawn";
    public const string Wait = "Wait";
    public const string Wave = "Wave";
    public const string Cheer = "Cheer";
    public const string Applaud = "applause3";
    public const string Sulk = "Sulk";
    public const string Dance = "dance";
    public const string Walk = "IdleWalk";
    public const string Climb = "UphillWalk";
    public const string Run = "Run";
    public const string Drive = "IdleDrive";
    public const string SteerLeft = "DriveTurnLeft";
    public const string SteerRight = "DriveTurnRight";

    /// <summary>
    /// The relaxed pose from which the others are built. These fields must stay above All and in
    /// this order, because static initialisers run from top to bottom and each uses earlier ones.
    /// </summary>
    private static readonly Pose Easy = Pose.Rest.Arms(2, 9, 14).Legs(2, 4);
    /// <summary>
    /// Thigh and shin each lean 32 degrees, which shortens the 0.64 m leg by 0.64 * (1 - cos 32°),
    /// about 0.1; lowering the hips by as much keeps the feet on the ground.
    /// </summary>
    private static readonly Pose Crouch = Easy.Hips(-0.1f).Legs(32, 64).Chest(10);
    private static readonly Pose Akimbo = Easy.Arms(-12, 48, 95, inwards: 62);
    /// <summary>
    /// Thigh -84, shin 62 and foot 84 - 62 - 15 = 7 sum to -15, so the toes tip up.
    /// </summary>
    private static readonly Pose Seated = Easy.Legs(84, 62, toe: -15).Arms(52, 4, 34).Chest(-2);
    private static readonly Pose LeaningRight = Seated.Chest(2, 6, 9).Head(0, 20, 4);

    /// <summary>
    /// State names and triggers are separate: the trigger "Walk" starts Run, whereas the state Walk
    /// is tied to the message "SetSpeed". States without a trigger have to be asked for by name.
    /// </summary>
    public static AnimationSet All { get; } = new(
        new(
            Stand,
            Clip.Loop(2.6f, Easy, Easy.Hips(-0.012f).Legs(9, 18).Chest(2).Head(2, 0, 2).Arms(5, 12, 20)),
            Trigger: "Stand"),
        new(LookAround, LookingAround()),
        new(Stretch, Stretching()),
        new(Yawn, Yawning(), Next: Stand),
        new(
            Wait,
            Clip.Loop(0.6f, Akimbo.Head(0, 0, 7).RightLeg(14, 6), Akimbo.Head(3, 0, 7).RightLeg(14, 6, toe: -26)),
            Trigger: "Wait"),
        new(Wave, Waving()),
        new(Cheer, Cheering(), Trigger: "GetGood"),
        new(Applaud, Applauding()),
        new(Sulk, Sulking(), Trigger: "noGetGood"),
        new(Dance, Dancing()),
        new(Walk, Striding(0.9f, stride: 27, knee: 48, bow: 3, elbow: 22, bounce: 0.03f), Message: "SetSpeed"),
        new(Climb, Striding(1, stride: 42, knee: 85, bow: 14, elbow: 60, bounce: 0.04f)),
        new(Run, Striding(0.5f, stride: 52, knee: 105, bow: 13, elbow: 85, bounce: 0.09f), Trigger: "Walk"),
        new(Drive, Clip.Loop(2, Seated, Seated.Head(3, 0, 1))),
        new(SteerLeft, Clip.Loop(2, LeaningRight.Mirrored())),
        new(SteerRight, Clip.Loop(2, LeaningRight)));

    private static Clip LookingAround()
    {
        var right = Akimbo.Hips(0, 0.025f).Chest(0, 14, -2).Head(-4, 38);
        // A pose given twice in a row is held, so the figure lingers on each side before it turns
        // back through the middle.
        return Clip.Loop(6, right, right, Akimbo, right.Mirrored(), right.Mirrored(), Akimbo);
    }

    private static Clip Stretching()
    {
        var right = Easy.Hips(0, -0.04f).Chest(0, 0, 16).Head(0, 0, 8).LeftArm(0, 165, 20).RightArm(-12, 48, 95, 62);
        return Clip.Loop(6, Easy, right, right, Easy, right.Mirrored(), right.Mirrored());
    }

    private static Clip Yawning()
    {
        var reach = Easy.Chest(-10).Head(-22).Arms(0, 140, 25).Hips(0.03f).Legs(0, 0, toe: 14);
        var cover = Easy.Head(-12).RightArm(72, 0, 105, inwards: 35);
        // Begins and ends in Easy, the first pose of Stand, which follows this clip, so the change
        // does not jump.
        return Clip.Once(3.6f, Easy, Easy.Arms(10, 70, 110).Head(-8), reach, reach, cover, cover, Easy);
    }

    private static Clip Waving()
    {
        var greeting = Easy.Chest(0, 0, -5).Head(-3, 0, -7);
        return Clip.Loop(0.7f, greeting.RightArm(12, 158, 10), greeting.RightArm(12, 128, 16).Hips(-0.012f));
    }

    private static Clip Cheering()
    {
        var leap = Easy.Hips(0.26f).Legs(8, 34, toe: 30).Chest(-6).Head(-14).Arms(8, 148, 8);
        // The hips go from -0.1 through 0.1 to the peak of 0.26 and back by 0.08, so the loop's
        // return to the crouch is the landing.
        return Clip.Loop(
            0.72f, Crouch.Arms(24, 75, 95), Easy.Hips(0.1f).Arms(14, 125, 35),
            leap, Easy.Hips(0.08f).Arms(14, 130, 30));
    }

    private static Clip Applauding()
    {
        var open = Easy.Head(-6).Arms(48, 0, 55, inwards: -8);
        // Only the inward turn of the arms, from -8 to 34 degrees, brings the hands together; the
        // small dip of the knees gives the beat.
        var clap = Easy.Hips(-0.02f).Legs(12, 24).Head(-2).Arms(48, 0, 55, inwards: 34);
        var triumph = Easy.Hips(0.2f).Legs(6, 26, toe: 26).Head(-14).Arms(8, 145, 10);
        var landed = Crouch.Arms(20, 110, 60);
        return Clip.Loop(
            2.4f, open, clap, open, clap, open, clap,
            Crouch.Arms(30, 40, 80), triumph, triumph.Hips(0.16f), landed, triumph, clap);
    }

    private static Clip Sulking()
    {
        var slump = Easy.Hips(-0.02f).Legs(12, 24).Chest(17).Arms(18, 3, 4);
        return Clip.Loop(1.5f, slump.Head(26, 20), slump.Head(26, -20));
    }

    private static Clip Dancing()
    {
        var point = Easy.Hips(0.01f, 0.07f).Chest(-3, 12, -9).Head(-10, 18, 8).RightArm(15, 145, 5)
            .LeftArm(-12, 48, 95, 62)
            .LeftLeg(30, 52, toe: 25);
        var dip = Crouch.Arms(30, 22, 95).Head(8);
        var twist = Easy.Hips(0, 0.05f).Chest(4, -26).Head(0, 20).RightArm(65, 20, 80).LeftArm(-25, 25, 85);
        // The dip is symmetrical, so it can stand between any pose and its mirror image and carry
        // the weight across.
        return Clip.Loop(2, point, dip, point.Mirrored(), dip, twist, dip, twist.Mirrored(), dip);
    }

    /// <summary>
    /// One loop is two steps, the second being the mirror of the first. For Walk, contact has the
    /// right thigh 27 degrees forwards and the left 21.6 back, with the arms swinging against the
    /// legs and the hips 0.03 down. In passing, the left knee folds to 48 and the hips rise to
    /// 0.015.
    /// </summary>
    private static Clip Striding(float seconds, float stride, float knee, float bow, float elbow, float bounce)
    {
        // The head turns back against the chest, by half the bow and 6 of the 7 degrees of twist,
        // so the gaze stays nearly steady.
        var contact = Easy.Hips(-bounce).Chest(bow, 7).Head(-bow / 2, -6)
            .RightLeg(stride, knee * 0.2f, toe: -12).LeftLeg(-stride * 0.8f, knee * 0.3f, toe: 24)
            .RightArm(-stride, 10, elbow).LeftArm(stride, 10, elbow);
        var passing = Easy.Hips(bounce / 2).Chest(bow).Head(-bow / 2).Arms(0, 11, elbow)
            .LeftLeg(stride * 0.7f, knee, toe: 18);
        return Clip.Loop(seconds, contact, passing, contact.Mirrored(), passing.Mirrored());
    }
}
