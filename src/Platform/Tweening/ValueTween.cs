namespace Kerbjumper.Platform.Tweening;

/// <summary>Moves up to four numbers from where they are to an end value.</summary>
internal sealed class ValueTween(Func<Vector4> read, Action<Vector4> write, Vector4 end, float duration)
    : Tween(duration)
{
    private Vector4 start;
    private Vector4 finish;

    /// <summary>The numbers are angles in degrees; unless relative, each turns the shorter way round.</summary>
    public bool TakesShortestTurn { get; init; }

    protected override void Begin()
    {
        start = read();
        finish = IsRelative ? start + end : end;
        if (TakesShortestTurn && !IsRelative)
            finish -= 360 * Vector4.Round((finish - start) / 360);
    }

    protected override void Apply(float share, int pass) =>
        write(share == 1 ? finish : start + (finish - start) * share);
}
