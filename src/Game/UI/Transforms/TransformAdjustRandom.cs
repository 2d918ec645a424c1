namespace Kerbjumper.Game.UI;

/// <summary>Adjusts its object by a random amount when it starts, so that copies do not look alike.</summary>
public sealed class TransformAdjustRandom : TransformAdjust
{
    public Vector3 randomStartValue;
    public Vector3 randomEndValue;

    public void RandomValue()
    {
        var shares = new Vector3(Chance.Value, Chance.Value, Chance.Value);
        adjustValue = Vector3.Lerp(randomStartValue, randomEndValue, shares);
        Adjust();
    }

    protected override void OnStarted() => RandomValue();
}
