namespace Kerbjumper.Game.Core;

/// <summary>The base of a script of which a scene holds one. It is never made on demand.</summary>
public abstract class wSingleton<T> : Script
    where T : wSingleton<T>
{
    private static T? m_instance;

    public static T? Instance => m_instance.IsLive() ? m_instance : m_instance = Stage.Find<T>();

    protected override void OnCreated()
    {
        if (!m_instance.IsLive())
            m_instance = (T)this;
        else if (m_instance != this)
            Object.Destroy();
    }
}
