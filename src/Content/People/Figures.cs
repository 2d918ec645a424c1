/*
 * Builds a person as a tree of named joints, each paired with a mesh, and hands the pairs to
 * JointedSkin for the skin. Build works from the hips outwards, because each joint is placed
 * relative to its parent. Meshes that depend on no Look are made once and shared, while torso,
 * head and pupils are modelled anew for each call. Colours come from the look's texture through
 * the swatches, so a shared mesh can wear any outfit.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.People;

/// <summary>Builds jointed toy people: 1.8 m tall, standing on the origin and facing +z.</summary>
public static class Figures
{
    /// <summary>
    /// Puts the soles at y = 0: the hip offset of 0.03, Thigh 0.33, Shin 0.31 and the shoe's 0.11
    /// add up to 0.78. Change it together with any of these.
    /// </summary>
    public const float HipHeight = 0.78f;

    /// <summary>
    /// Metres from joint to joint. Each length shapes the mesh and also places the next joint, so
    /// the two stay in step.
    /// </summary>
    private const float UpperArm = 0.26f;
    private const float Forearm = 0.25f;
    private const float Thigh = 0.33f;
    private const float Shin = 0.31f;
    private const int LimbSides = 6;

    /// <summary>
    /// Left and right limbs share a mesh, so hands and feet are stored under the right side's name
    /// alone. A part whose shape depends on the Look must not go in here, as every figure uses the
    /// same instances.
    /// </summary>
    private static readonly Dictionary<string, Mesh> SharedMeshes = new()
    {
        [Skeleton.Hips] = Part(
            kit => kit.Use(Swatch.Trousers).TaperedBox(new(0.42f, 0.25f), new(0.38f, 0.25f), 0.18f).Smooth(95)),
        [nameof(UpperArm)] = Part(kit => Bone(kit.Use(Swatch.Shirt), UpperArm, 0.088f, 0.078f)),
        [nameof(Forearm)] = Part(kit => Bone(kit.Use(Swatch.Skin), Forearm, 0.064f, 0.054f)),
        [Skeleton.RightHand] = Part(kit => kit.Use(Swatch.Skin).Sphere(0.085f, 5, 3).At(0, -0.02f, 0)),
        [nameof(Thigh)] = Part(kit => Bone(kit.Use(Swatch.Trousers), Thigh, 0.112f, 0.098f)),
        [nameof(Shin)] = Part(kit => Bone(kit.Use(Swatch.Trousers), Shin, 0.098f, 0.088f)),
        [Skeleton.RightFoot] = Part(Shoe),
    };

    /// <summary>
    /// A dormant figure whose root has an <see cref="Animator"/> with every one of the <see cref="Moves"/>.
    /// </summary>
    public static SceneObject Build(string name, Look look, string state = Moves.Stand)
    {
        var figure = new SceneObject(name).With(new Animator { Set = Moves.All, StartState = state });
        // Joint adds to this list, so the skin can be built only after the last limb.
        var parts = new List<SkinPart>();
        var hips = Joint(figure, Skeleton.Hips, new(0, HipHeight, 0), SharedMeshes[Skeleton.Hips]);
        var chest = Joint(hips, Skeleton.Chest, new(0, 0.06f, 0), Part(kit => Torso(kit, look)));
        // The neck is at 0.78 + 0.06 + 0.47 = 1.31 m; the head's centre 0.23 above it and its
        // radius of 0.26 bring the crown to 1.8 m.
        var head = Joint(chest, Skeleton.Head, new(0, 0.47f, 0), Part(kit => Heads.Build(kit, look)));
        Joint(head, Skeleton.Eyes, Heads.Centre, Part(kit => Heads.Pupils(kit, look)));
        Arm(-1, Skeleton.LeftArm, Skeleton.LeftForearm, Skeleton.LeftHand);
        Arm(1, Skeleton.RightArm, Skeleton.RightForearm, Skeleton.RightHand);
        Leg(-1, Skeleton.LeftThigh, Skeleton.LeftShin, Skeleton.LeftFoot);
        Leg(1, Skeleton.RightThigh, Skeleton.RightShin, Skeleton.RightFoot);
        return figure.Holding(
            JointedSkin.Build("Skin", new Material("Outfit") { MainTexture = look.ToTexture() }, parts));

        // The side is -1 for left and 1 for right and only flips x, which puts the shoulders at
        // -0.28 and 0.28.
        void Arm(int side, string upper, string lower, string hand)
        {
            var shoulder = Joint(chest, upper, new(side * 0.28f, 0.38f, 0), SharedMeshes[nameof(UpperArm)]);
            var elbow = Joint(shoulder, lower, new(0, -UpperArm, 0), SharedMeshes[nameof(Forearm)]);
            Joint(elbow, hand, new(0, -Forearm, 0), SharedMeshes[Skeleton.RightHand]);
        }

        void Leg(int side, string upper, string lower, string foot)
        {
            var hip = Joint(hips, upper, new(side * 0.115f, -0.03f, 0), SharedMeshes[nameof(Thigh)]);
            var knee = Joint(hip, lower, new(0, -Thigh, 0), SharedMeshes[nameof(Shin)]);
            Joint(knee, foot, new(0, -Shin, 0), SharedMeshes[Skeleton.RightFoot]);
        }

        SceneObject Joint(SceneObject parent, string jointName, Vector3 position, Mesh mesh)
        {
            var joint = new SceneObject(jointName).At(position);
            parent.Holding(joint);
            parts.Add(new SkinPart(joint.Transform, mesh));
            return joint;
        }
    }

    private static Mesh Part(Action<MeshBuilder> build)
    {
        var kit = new MeshBuilder();
        build(kit);
        return kit.ToMesh();
    }

    private static void Torso(MeshBuilder kit, Look look)
    {
        kit.Use(Swatch.Shirt).TaperedBox(new(0.43f, 0.3f), new(0.5f, 0.31f), 0.48f, 0.07f).Standing().Smooth(70)
            .Painted(Colour.White.Shaded(0.85f), Colour.White);
        // The shirt is at most 0.31 deep, so its front is near z = 0.155; 0.158 keeps the emblem
        // just clear of the cloth.
        if (look.HasStripe)
            kit.Use(Swatch.Plain).Plate(Outlines.Rectangle(0.33f, 0.09f)).AlongZ().At(0, 0.28f, 0.158f);
        else
            kit.Use(Swatch.Plain).Plate(Outlines.Star(0.1f, 0.048f)).Turned(-90, 180, 0).At(0, 0.27f, 0.158f);
    }

    /// <summary>Hangs from its joint; the rounded top fills the gap when the joint bends.</summary>
    private static void Bone(MeshBuilder kit, float length, float topRadius, float bottomRadius) => kit
        .Lathe(
            Outlines.Of((0, -length - 0.03f), (bottomRadius, -length), (topRadius, 0.02f), (0, topRadius * 0.85f)),
            LimbSides)
        .Smooth(80);

    /// <summary>
    /// Modelled round the ankle: the sole is 0.11 below it, which HipHeight counts on, and the toe
    /// reaches 0.21 forwards.
    /// </summary>
    private static void Shoe(MeshBuilder kit) => kit.Use(Swatch.Accent)
        .ExtrudeSide(
            Outlines.Of((-0.11f, -0.11f), (-0.1f, 0.03f), (0.06f, 0.03f), (0.19f, -0.03f), (0.21f, -0.11f)), 0.19f)
        .Smooth(95);
}
