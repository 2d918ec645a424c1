namespace Varnix.Widget;

/// <summary>The table of widget kinds, loaded from the resource named after this class.</summary>
public sealed class WidgetDatabase : Asset
{
    public List<WidgetData> database = [];

    public int COUNT => database.Count;

    public void Add(WidgetData npc) => database.Add(npc);

    public void Remove(WidgetData npc) => database.Remove(npc);

    public void RemoveAt(int index) => database.RemoveAt(index);

    public WidgetData GameUI(int index) => database[index];

    public List<WidgetData> GetDatabase() => database;

    public void SortAlphabeticallyAtoZ() => database.Sort((a, b) => string.Compare(a.Id.ToString(), b.Id.ToString()));
}
