/*
 * Gives scripts access by reflection to the game's state, private members included. Building a
 * path resolves its first step with ScriptTargets and reads the middle steps at once, which leaves
 * an owner and a last name. Get, Set and Call then work on that pair, and ScriptValues turns words
 * into the types that the member asks for.
 */
using System.Collections;
using System.Reflection;
using Kerbjumper.Dev.Rig;

namespace Kerbjumper.Dev.Scripting;

/// <summary>
/// A field, property or method named in a script, such as "UserData.money" or "Car:Transform.Position.Y".
/// </summary>
internal sealed class MemberPath
{
    private const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly object owner;
    private readonly string name;

    public MemberPath(string path)
    {
        var steps = path.Split('.');
        if (steps.Length < 2)
            throw new RigException($"\"{path}\" names no member.");

        name = steps[^1];
        // "Car:Transform.Position.Y" makes the value of Position the owner and Y the name. With
        // two steps nothing is read, and the resolved target itself is the owner.
        owner = steps[1..^1].Aggregate(
            ScriptTargets.Resolve(steps[0]),
            (holder, step) => Read(holder, step) ?? throw new RigException($"{step} is not set in \"{path}\"."));
    }

    public object? Get() => Read(owner, name);

    public void Set(string word)
    {
        switch (MembersOf(owner, name).First())
        {
            case FieldInfo field:
                field.SetValue(owner, ScriptValues.Parse(word, field.FieldType));
                break;
            case PropertyInfo property:
                property.SetValue(owner, ScriptValues.Parse(word, property.PropertyType));
                break;
            default:
                throw new RigException($"{name} cannot be set.");
        }
    }

    public object? Call(string[] words)
    {
        // One word fits a method whose second parameter is optional; that parameter then gets its
        // default.
        var method = MembersOf(owner, name).OfType<MethodInfo>().FirstOrDefault(each => Accepts(each, words.Length))
            ?? throw new RigException($"No method {name} takes {words.Length} arguments.");
        var arguments = method.GetParameters().Select((parameter, index) =>
            index < words.Length ? ScriptValues.Parse(words[index], parameter.ParameterType) : parameter.DefaultValue);
        // Unwrapped, an exception from the method keeps its own type, by which ScriptRunner
        // decides how much to report.
        return method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    private static bool Accepts(MethodInfo method, int count) =>
        !method.IsGenericMethod
        && count <= method.GetParameters().Length
        && method.GetParameters().Skip(count).All(parameter => parameter.IsOptional);

    private static object? Read(object holder, string step)
    {
        // On a collection "2" reads the third item, while a step such as Count falls through to
        // its members.
        if (holder is IEnumerable items && int.TryParse(step, out var index))
            return items.Cast<object?>().ElementAt(index);

        return MembersOf(holder, step).First() switch
        {
            FieldInfo field => field.GetValue(holder),
            PropertyInfo property => property.GetValue(holder),
            _ => throw new RigException($"{step} cannot be read."),
        };
    }

    private static List<MemberInfo> MembersOf(object holder, string member)
    {
        var holderType = holder as Type ?? holder.GetType();
        var found = new List<MemberInfo>();
        // Reflection on a derived class omits the private members of its bases, so each class is
        // asked in turn. The most derived come first, and callers take the first match.
        for (var type = holderType; type != null; type = type.BaseType)
            found.AddRange(type.GetMember(member, Everything | BindingFlags.DeclaredOnly));
        return found.Count > 0 ? found : throw new RigException($"{holderType.Name} has no member {member}.");
    }
}
