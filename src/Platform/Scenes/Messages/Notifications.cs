namespace Kerbjumper.Platform.Scenes;

/// <summary>
/// The notification centre: a post calls the method of the notification's name on each of its observers.
/// </summary>
public static class Notifications
{
    /// <summary>Registers the observer, once, until it is removed or destroyed.</summary>
    public static void AddObserver(Component observer, string name)
    {
        var observers = ObserversOf(name);
        if (!observers.Contains(observer))
            observers.Add(observer);
    }

    public static void Post(Component? sender, string name, IReadOnlyDictionary<string, object?>? data = null)
    {
        var observers = ObserversOf(name);
        if (observers.Count == 0)
            Log.Info($"Nobody observes the notification \"{name}\".");

        var notification = new Notification(sender, name, data);
        foreach (var observer in observers.ToArray())
        {
            if (observer.IsLive())
                NamedMethods.TryCall(observer, name, notification);
        }
    }

    private static List<Component> ObserversOf(string name)
    {
        var byName = Engine.Service<Centre>().Observers;
        if (!byName.TryGetValue(name, out var observers))
            byName[name] = observers = [];
        observers.RemoveAll(static observer => !observer.IsLive());
        return observers;
    }

    private sealed class Centre : EngineService
    {
        public Dictionary<string, List<Component>> Observers { get; } = [];
    }
}
