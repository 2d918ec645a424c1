using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.UI;

/// <summary>Raises or lowers its object by the depth of its mesh, for instance to stand it on the ground.</summary>
public sealed class PivotBottomOffset : Component
{
    public float offset;

    /// <summary>The height of the mesh's lowest point, in the mesh's own space.</summary>
    public float lowest;

    public void CaculateOffset()
    {
        lowest = Get<MeshVisual>()?.Mesh is { Positions.Length: > 0 } mesh ? mesh.Positions.Min(each => each.Y) : 0;
        offset = Transform.Position.Y - lowest;
    }

    public void MoveOffset() => MoveTargetOffset(offset);

    public void MoveLower() => MoveTargetOffset(lowest);

    public void SetGroudPosition() => MoveTargetOffset(-Transform.Position.Y - lowest);

    public void MoveTargetOffset(float targetOffset)
    {
        var adjust = Object.GetOrAdd<TransformAdjust>();
        adjust.targetSpace = TransformAdjustSpace.World;
        adjust.targetProperties = TransformProperties.Position;
        adjust.targetCaculation = TransformAdjustCalculation.Addition;
        adjust.adjustValue = Vectors.Up * targetOffset;
        adjust.Adjust();
    }
}
