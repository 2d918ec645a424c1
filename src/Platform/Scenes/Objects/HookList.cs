/*
 * Keeps the scripts that one recurring hook has to call. Offer adds a script if its type overrides
 * the hook, and a bit in ListedFor stops it from being listed twice. Run calls the started scripts
 * and drops those no longer running, clearing their bit so that they can be offered again.
 */
using System.Reflection;

namespace Kerbjumper.Platform.Scenes;

/// <summary>The running scripts that override one recurring hook, in the order in which they were enabled.</summary>
internal sealed class HookList(ScriptHooks hook)
{
    private readonly List<Script> scripts = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void Offer(Script script)
    {
        if ((script.ListedFor & hook) != 0 || !Overrides(script.GetType()))
            return;
        script.ListedFor |= hook;
        scripts.Add(script);
    }

    public void Run()
    {
        var kept = 0;
        for (var index = 0; index < scripts.Count; index++)
        {
            var script = scripts[index];
            if (!script.IsRunning)
            {
                script.ListedFor &= ~hook;
                continue;
            }

            // Kept scripts close the gaps in order: if B of A, B, C has stopped, C moves to index
            // 1 and the last slot is cut off.
            scripts[kept++] = script;
            if (script.HasStarted)
                script.Run(hook);
        }

        scripts.RemoveRange(kept, scripts.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var answer))
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = answer = method?.DeclaringType != typeof(Script);
        }

        return answer;
    }
}
