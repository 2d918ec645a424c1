/*
 * Drives a game by text: Run launches it, splits each line into words and offers them to TryFlow,
 * TryInput and TryInspect until one knows the command. They match on the shape of the words and
 * return false when nothing fits, so a wrong number of arguments is reported just as an unknown
 * command is. Run adds no frames between lines; time passes only within commands that step the
 * rig, such as wait.
 */
using Kerbjumper.Dev.Promotion;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Dev.Scripting;

/// <summary>Plays a script, one command a line, on a rig. The commands are described in docs/scripts.md.</summary>
public sealed class ScriptRunner(GameRig game, TextWriter output)
{
    /// <summary>
    /// Counted on the game's clock, which the frames drive: at the default frame length this is
    /// about 10,800 frames.
    /// </summary>
    private const float Patience = 180f;

    /// <summary>Saves a picture of the present frame; none when there is no window.</summary>
    public Action<string>? TakeShot { get; init; }

    public void Run(IEnumerable<string> lines)
    {
        game.Launch();
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                Execute(Words.Of(line));
            }
            catch (Exception error)
            {
                // The messages of these two are enough for a script's writer; other exceptions
                // keep their type and stack trace.
                var reason = error is RigException or FormatException ? error.Message : error.ToString();
                throw new RigException($"Line {index + 1}, \"{line.Trim()}\": {reason}");
            }
        }

        // A last command such as set runs no frame of its own. This one lets its effects play out,
        // and Step throws if the game logs a fault.
        game.Step();
    }

    private static bool Holds(string path, string[] test, out string actual)
    {
        // The path is built anew on each call, so a polling until looks its owner up again and
        // notices when an object has been replaced.
        actual = ScriptValues.Format(new MemberPath(path).Get());
        // A lone word is tested for equality: "100" means == 100, while ">= 100" brings its own
        // comparison.
        return ScriptValues.Holds(actual, test.Length > 1 ? test[0] : "==", test[^1]);
    }

    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key)
            ? key
            : throw new RigException($"There is no key {name}.");

    /// <summary>A component's Reset finds its partners and takes its defaults from where it has been put.</summary>
    private static void AddComponent(SceneObject target, Type type)
    {
        // Needs a parameterless constructor. Reset must follow Add, since it looks at the object
        // that holds the component; a type without a public Reset is left as built.
        var component = target.Add((Component)Activator.CreateInstance(type)!);
        type.GetMethod("Reset", Type.EmptyTypes)?.Invoke(component, null);
    }

    private void Execute(string[] words)
    {
        // Blank lines and comments give no words and are passed over.
        if (words.Length > 0 && !TryFlow(words) && !TryInput(words) && !TryInspect(words))
            throw new RigException("There is no such command, or it takes other arguments.");
    }

    private bool TryFlow(string[] words)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                game.Wait(float.Parse(seconds));
                return true;
            // This and the object case must stay above the general until, which would take "scene"
            // for a path and the name for its test.
            case ["until", "scene", var name]:
                game.UntilScene(name);
                return true;
            case ["until", "object", var path]:
                game.Until(() => Stage.Find(path) != null, Patience, path);
                return true;
            case ["until", var path, .. { Length: 1 or 2 } test]:
                game.Until(() => Holds(path, test, out _), Patience, path);
                return true;
            case ["scene", var name]:
                game.Open(name);
                return true;
            case ["promo-server"]:
                // Restart makes a new engine, so the server starts after it, and before Launch
                // runs the first frame.
                game.Restart();
                PromoServer.StartForThisEngine();
                game.Launch();
                return true;
            case ["restart"]:
                game.Restart();
                game.Launch();
                return true;
            case ["shot", var file]:
                (TakeShot ?? throw new RigException("A shot needs a window."))(file);
                return true;
            default:
                return false;
        }
    }

    private bool TryInput(string[] words)
    {
        // Matching only picks the action, and null means that no pattern fitted. A drag with no
        // word after x and y passes 0.3 as its last argument.
        Action? act = words switch
        {
            ["click", var path] => () => game.Click(path),
            ["await-click", var path] => () => game.ClickWhenReady(path, Patience),
            ["press", var path] => () => game.Press(path),
            ["release"] => game.Release,
            ["drag", var path, var x, var y, .. { Length: <= 1 } rest] => () =>
                game.Drag(path, new Vector2(float.Parse(x), float.Parse(y)), float.Parse(rest.FirstOrDefault("0.3"))),
            ["key", var name] => () => game.Tap(KeyNamed(name)),
            ["keydown", var name] => () => game.Hold(KeyNamed(name)),
            ["keyup", var name] => () => game.Release(KeyNamed(name)),
            ["type", var text] => () => game.Type(text),
            _ => null,
        };
        act?.Invoke();
        return act != null;
    }

    private bool TryInspect(string[] words)
    {
        switch (words)
        {
            case ["tree"]:
                Stage.Roots.ToList().ForEach(root => PrintTree(root, 0));
                return true;
            case ["tree", var path]:
                PrintTree(ScriptTargets.Object(path), 0);
                return true;
            case ["log"]:
                game.LogEntries.ToList().ForEach(entry => output.WriteLine(entry));
                return true;
            case ["add", var path, var type]:
                AddComponent(ScriptTargets.Object(path), ScriptTargets.ComponentType(type));
                return true;
            case ["get", var path]:
                output.WriteLine(ScriptValues.Format(new MemberPath(path).Get()));
                return true;
            case ["set", var path, var value]:
                new MemberPath(path).Set(value);
                return true;
            case ["call", var path, .. var arguments]:
                // A void method or a null result prints nothing, whereas get prints "null".
                if (new MemberPath(path).Call(arguments) is { } result)
                    output.WriteLine(ScriptValues.Format(result));
                return true;
            case ["expect", var path, .. { Length: 1 or 2 } test]:
                // Throws on a mismatch, because Execute would report false as an unknown command.
                return Holds(path, test, out var actual) ? true : throw new RigException($"It is {actual}.");
            default:
                return false;
        }
    }

    private void PrintTree(SceneObject sceneObject, int depth)
    {
        // The first component is left out of the list. An object at depth 2 is indented by four
        // blanks, and TrimEnd drops those left over when the list is empty.
        var parts = string.Join(", ", sceneObject.Components.Skip(1).Select(component => component.GetType().Name));
        var state = sceneObject.ActiveSelf ? "" : " (inactive)";
        output.WriteLine($"{new string(' ', depth * 2)}{sceneObject.Name}{state}  {parts}".TrimEnd());
        foreach (var child in sceneObject.Transform.Children)
            PrintTree(child.Object, depth + 1);
    }
}
