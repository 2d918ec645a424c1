/*
 * Runs one customer from arrival to departure. At the start it picks a figure and a skin, shows
 * the wanted goods and sets the figure on the ground. While step is Waiting, the figure turns to
 * the car's marker until the bay's parkOk is set, which posts Objective.Parked and ends the
 * waiting. The outcome comes from outside through SetGetGood or SetNoGetGood, and after either one
 * the marker's leaving the trigger switches the customer off.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// A customer, who waits beside a bay thinking of one kind of goods, and is gone once the car drives off.
/// </summary>
public sealed class SellGoodMission : Script
{
    private const int Waiting = 0;
    private const int CarParked = 1;
    private const float ProbeHeight = 5;
    private const float ProbeReach = 1000;

    public int step = Waiting;

    /// <summary>The kind of goods wanted, counted from 1.</summary>
    public int good = 1;

    /// <summary>Served or turned away.</summary>
    public bool isOver;

    public string goodName = "";
    public ParticleEmitter geteffect = null!;
    public SceneObject[] peopleList = [];
    public SceneObject? people;

    /// <summary>Where sold goods fly to.</summary>
    public Transform getTarget = null!;

    public Texture[] skins = [];

    /// <summary>The picture of each kind of goods.</summary>
    public Sprite[] flist = [];

    public Sprite happyFaceSprite = null!;
    public Sprite sadFaceSprite = null!;
    public Image peopleThink = null!;
    public EasyParkTrigger parkTriger = null!;

    /// <summary>The car's marker, once it has come near.</summary>
    public SceneObject? cartarget;

    public void SetGetGood()
    {
        Think(happyFaceSprite);
        geteffect.Play();
        Act("GetGood");
        isOver = true;
        Sounds.Play("Good_bye");
        Sounds.Play("Buy");
    }

    /// <summary>
    /// A refusal calls up the round's next customer directly, if there is a round; SetGetGood makes
    /// no such call.
    /// </summary>
    public void SetNoGetGood()
    {
        Think(sadFaceSprite);
        Act("noGetGood");
        isOver = true;
        SellLevelMission.single?.ChangeNextMission();
    }

    public void FixTargetToGround(Transform fixTarget)
    {
        // Starting above the target lets the ray find the surface even when the target is sunk a
        // little into it. The mask admits only the ground layer, and on a miss the target stays
        // where it is.
        var above = fixTarget.Position + fixTarget.Up * ProbeHeight;
        if (Casts.Ray(above, -fixTarget.Up, out var ground, ProbeReach, SRLayers.Ground.mask))
            fixTarget.SetPose(ground.Point, Rotations.Between(fixTarget.Up, ground.Normal) * fixTarget.Rotation);
    }

    protected override void OnStarted()
    {
        goodName = GoodItem.KeyOf(good);
        people = Chance.Pick(peopleList);
        people.SetActive(true);
        people.GetBelow<JointedSkin>()!.Visual.OwnMaterial.MainTexture = Chance.Pick(skins);
        // Kinds count from 1 but the array from 0: for good = 3 the key is "good3" and the picture
        // flist[2]. The value must therefore lie between 1 and the length of flist.
        Think(flist[good - 1]);
        FixTargetToGround(people.Transform);
    }

    protected override void OnFrame()
    {
        if (step != Waiting || !cartarget.IsLive())
            return;

        var figure = people!.Transform;
        figure.LookAt(cartarget.Transform.Position);
        // LookAt also tips the figure towards a marker that is higher or lower; keeping only the
        // yaw leaves it upright.
        figure.LocalAngles = new Vector3(0, figure.LocalAngles.Y, 0);
        if (!parkTriger.parkOk)
            return;

        parkTriger.Object.SetActive(false);
        Act("Wait");
        Notifications.Post(this, Objective.Parked);
        step = CarParked;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == EasyParkTrigger.MarkerName)
            cartarget = other.Object;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A car that leaves before the outcome does not dismiss the customer. The marker stays in
        // cartarget, so a waiting figure goes on facing it.
        if (isOver && other.Object == cartarget)
            Object.SetActive(false);
    }

    private void Think(Sprite picture)
    {
        peopleThink.Sprite = picture;
        peopleThink.SetNativeSize();
    }

    private void Act(string trigger) => people!.Require<Animator>().SetTrigger(trigger);
}
