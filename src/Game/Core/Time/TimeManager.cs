/*
 * Owns the clock's speed through a single instance, which is found or spawned on first use.
 * Callers write scale or hold a freeze lock in the name of a scene object. OnFrame reconciles the
 * clock with both, setting 0 while locks remain and the wanted scale otherwise, so a speed written
 * to the clock elsewhere does not last.
 */
namespace Kerbjumper.Game.Core;

/// <summary>The only way to change the game's speed: a wanted scale, held at 0 while any freeze lock exists.</summary>
public class TimeManager : Script
{
    private const float FrozenScale = 0.001f;

    public static bool dontDestroyOnLoad = true;

    private static readonly Lock instanceLock = new();
    private static TimeManager? instance;

    private readonly List<SceneObject> lockTimeFreezeItems = [];
    private float preTimeScale = 1;
    private bool initialised;
    private bool willDestroy;

    /// <summary>1 is normal, 0.5 slow motion, 0 paused. A value written during a freeze applies after it.</summary>
    public static float scale
    {
        get => Instance.lockTimeFreezeItemsCount > 0 ? 0 : Instance.preTimeScale;
        set
        {
            // With a lock held, writing 0.5 only stores it: scale still reads 0, and OnFrame puts
            // 0.5 on the clock once the locks are gone.
            Instance.preTimeScale = value;
            if (Instance.lockTimeFreezeItemsCount == 0)
                Clock.Scale = value;
        }
    }

    /// <summary>
    /// Also true without a lock when the wanted scale is 0.001 or less.
    /// </summary>
    public static bool IsTimeFreeze => scale <= FrozenScale;

    public static TimeManager Instance => GetInstance();

    /// <summary>The instance, without making one.</summary>
    public static TimeManager? UnSafeInstance => instance.IsLive() ? instance : null;

    public int lockTimeFreezeItemsCount => lockTimeFreezeItems.Count;

    public bool WillBeDestroyed => willDestroy;

    public static TimeManager GetInstance()
    {
        if (instance.IsLive())
            return instance;

        lock (instanceLock)
        {
            // An instance placed in the scene may not have registered itself yet, so it is looked
            // for before one is spawned. The first found is kept and the others are destroyed.
            var found = Stage.FindAll<TimeManager>();
            foreach (var duplicate in found.Skip(1))
                duplicate.Object.Destroy();
            instance = found.FirstOrDefault() ?? SceneObject.Spawn(nameof(TimeManager)).Add<TimeManager>();
            instance.Init();
            return instance;
        }
    }

    public static void FreezeTime(SceneObject item) => Instance.AddLockTimeFreezeItem(item);

    /// <summary>
    /// Does not create a manager, since without one there is no lock to remove.
    /// </summary>
    public static void UnFreezeTime(SceneObject item) => UnSafeInstance?.RemoveLockTimeFreezeItem(item);

    public void AddLockTimeFreezeItem(SceneObject item)
    {
        // An object holds at most one lock, so a single removal releases it however often it was
        // added. The clock itself stops at the next OnFrame.
        if (!lockTimeFreezeItems.Contains(item))
            lockTimeFreezeItems.Add(item);
    }

    public void RemoveLockTimeFreezeItem(SceneObject item) => lockTimeFreezeItems.Remove(item);

    public virtual void Init()
    {
        if (initialised)
            return;

        initialised = true;
        // The present speed is adopted just once; reading it again during a freeze would replace
        // the wanted scale with 0.
        preTimeScale = Clock.Scale;
        Object.Name = nameof(TimeManager);
    }

    protected override void OnCreated()
    {
        if (instance.IsLive() && instance != this)
        {
            // Keeps a duplicate that still gets a frame from forcing its own scale onto the clock.
            willDestroy = true;
            Object.Destroy();
            return;
        }

        instance = this;
        Init();
        if (dontDestroyOnLoad)
            Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (willDestroy)
            return;

        if (lockTimeFreezeItemsCount > 0)
        {
            Clock.Scale = 0;
            // Entries dropped here would otherwise hold the game at 0 for good; the speed returns
            // in the frame after the last one goes.
            lockTimeFreezeItems.ClearNullItem();
        }
        else if (Clock.Scale != preTimeScale)
        {
            Clock.Scale = preTimeScale;
            Log.Info($"Fix TimeSale :{preTimeScale}");
        }
    }
}
