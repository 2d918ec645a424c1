using System.Reflection;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>A selector whose header shows the chosen text and unfolds into one row for each choice.</summary>
public sealed partial class DropDownItem : Script
{
    public const string emptyValue = "";

    /// <summary>
    /// Whether it builds its rows by itself, <see cref="autoInitDelayTime"/> real seconds after it starts.
    /// </summary>
    public bool AutoInit;
    public float autoInitDelayTime;

    /// <summary>The header.</summary>
    public DropDownItemElement selectValue = null!;

    /// <summary>The hidden row that the others are copied from.</summary>
    public DropDownItemElement itemPrefab = null!;
    public List<string> itemList = [];
    public List<DropDownItemElement> itemButtons = [];
    public ItemValueChangeEvent ValueChangeEvent = new();

    [Authored]
    private string _value = emptyValue;

    /// <summary>The chosen text. One that is not among the choices is logged and becomes the empty text.</summary>
    public string Value
    {
        get => _value;
        set
        {
            if (!itemList.Contains(value))
            {
                Log.Error($"{Name} didn't have a selection of Value({value})");
                value = emptyValue;
            }

            if (value == _value)
                return;
            _value = value;
            ValueChangeEvent.Raise(this);
            UpdateSelectText();
        }
    }

    /// <summary>Raised with the drop-down whenever its value changes.</summary>
    public sealed class ItemValueChangeEvent : Signal<DropDownItem>;

    /// <summary>The names in the order in which they are declared, whatever their numbers.</summary>
    public static List<string> GetEnumStringList<T>()
        where T : struct, Enum =>
        [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => member.Name)];

    public static void Init(List<string> targetList, string selectItem, params DropDownItem?[] items) =>
        ForEach(nameof(Init), items, item => item.Init(targetList, selectItem));

    public static void Init<T>(T selectItem, params DropDownItem?[] items)
        where T : struct, Enum => Init(GetEnumStringList<T>(), selectItem.ToString(), items);

    public static void Init<T>(List<T> targetList, T selectItem, params DropDownItem?[] items) =>
        Init(targetList.ConvertAll(entry => $"{entry}"), $"{selectItem}", items);

    public static void AddListener(Action<DropDownItem> call, params DropDownItem?[] items) =>
        ForEach(nameof(AddListener), items, item => item.ValueChangeEvent.AddListener(call));

    public void Init() => Init(itemList);

    public void Init(List<string> targetList) =>
        Init(targetList, targetList.Count == 0 || targetList.Contains(_value) ? _value : targetList[0]);

    public void Init(string selectItem) => Init(itemList, selectItem);

    public void Init<T>(T selectItem)
        where T : struct, Enum => Init(GetEnumStringList<T>(), selectItem.ToString());

    /// <summary>Builds the rows, selects one without raising the change event, and folds.</summary>
    public void Init(List<string> targetList, string selectItem)
    {
        itemList = targetList;
        BuildRows();
        AlignSizes();
        UpdateSizeInfo();
        Tweens.Kill(itemButtonRoot);
        itemButtonRoot.LocalScale = foldFlag ? foldScale : unfoldScale;

        // Stored first, so that the setter only validates it.
        _value = selectItem;
        Value = selectItem;
        UpdateSelectText();
        ToggleFold(true);
    }

    /// <summary>The value as a member of the enumeration; only a member's exact name will do, not its number.</summary>
    public T GetEnumValue<T>()
        where T : struct, Enum => Enum.GetNames<T>().Contains(Value)
        ? Enum.Parse<T>(Value)
        : throw new ArgumentException($"\"{Value}\" names no member of {typeof(T).Name}.");

    public bool TryGetEnumValue<T>(out T target)
        where T : struct, Enum
    {
        try
        {
            target = GetEnumValue<T>();
            return true;
        }
        catch (ArgumentException exception)
        {
            Log.Error($"Parse Value({Value}) to  EnumType({typeof(T).Name}) Exception :{exception.Message}");
            target = default;
            return false;
        }
    }

    /// <summary>Chooses the row that was clicked.</summary>
    public void OnElementToggle(DropDownItemElement clickItem)
    {
        itemButtons.ForEach(row => row.SetToggleWithoutEvent(row == clickItem));
        Value = itemList.ElementAtOrDefault(itemButtons.IndexOf(clickItem)) ?? emptyValue;
    }

    public void UpdateSelectText()
    {
        selectValue.text = _value;
        itemButtons.ForEach(row => row.SetToggleWithoutEvent(row.Equals(_value)));
    }

    protected override void OnStarted()
    {
        if (AutoInit)
            Tweens.DelayedCall(autoInitDelayTime, Init).For(this);
    }

    private static void ForEach(string operation, DropDownItem?[] items, Action<DropDownItem> action)
    {
        foreach (var (index, item) in items.Index())
        {
            if (item.IsLive())
                action(item);
            else
                Log.Error($"{operation} items Null Element Item At Index {index} -> {Clock.RealTime}");
        }
    }

    private void BuildRows()
    {
        itemPrefab.Object.SetActive(false);
        itemButtons.ClearNullItem();
        foreach (var surplus in itemButtons.Skip(itemList.Count))
            surplus.Object.Destroy();
        itemButtons = [.. itemButtons.Take(itemList.Count)];

        while (itemButtons.Count < itemList.Count)
        {
            var row = Template.Instantiate(itemPrefab, itemButtonRoot);
            row.SetToggleWithoutEvent(false);
            itemButtons.Add(row);
        }

        foreach (var (row, entry) in itemButtons.Zip(itemList))
            row.text = entry;
    }
}
