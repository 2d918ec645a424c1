namespace Kerbjumper.Content.Cars;

/// <summary>One kind of player's car: the measurements that it drives by, and how its body is put together.</summary>
public abstract class CarBody
{
    public abstract Chassis Chassis { get; }

    /// <summary>Across the body sides, in metres.</summary>
    protected virtual float Width => 2.1f;

    public Coachwork Build()
    {
        var car = new Coachwork(Chassis, Width);
        car.Frame();
        Build(car);
        return car;
    }

    protected abstract void Build(Coachwork car);
}
