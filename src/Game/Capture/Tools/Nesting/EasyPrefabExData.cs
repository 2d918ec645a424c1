namespace Kerbjumper.Game.Capture;

/// <summary>Base of a template's component whose public fields are to survive a capture and a rebuild.</summary>
public class EasyPrefabExData : Script
{
    private static readonly Type[] Understood = [typeof(bool), typeof(float), typeof(int), typeof(string)];

    public List<EasyPrefabsStringData> dataList = [];

    /// <summary>An override calls this and then registers its fields.</summary>
    public virtual void GetExData() => dataList.Clear();

    public virtual void SetExData(List<EasyPrefabsStringData> list)
    {
        foreach (var data in list)
        {
            var type = Array.Find(Understood, each => each.FullName == data.type);
            if (TextValues.PublicField(this, data.Name) is not { } field)
                Log.Info($"{Name} didn't have a field :{data.Name}");
            else if (type != null && !TextValues.TrySet(this, field, data.value, type))
                Log.Error($"{Name} -> Field Name {data.Name} Set Value Value Error ");
        }
    }

    public void RegisterValue<T>(T addValue, string variable)
        where T : notnull => dataList.Add(new(variable, addValue.GetType().FullName!, $"{addValue}"));
}
