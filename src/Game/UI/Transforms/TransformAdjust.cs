/*
 * Applies adjustValue once for each call of Adjust; nothing runs by itself each frame. Callers set
 * the space, property and calculation first, and those stay set for later calls. Setting and
 * multiplying go through CurrentValue, while adding has its own paths for world and own axes.
 */
namespace Kerbjumper.Game.UI;

/// <summary>Sets, multiplies or adds to its object's position, rotation or scale on request.</summary>
public class TransformAdjust : Script
{
    public TransformAdjustSpace targetSpace = TransformAdjustSpace.Self;
    public TransformProperties targetProperties;
    public TransformAdjustCalculation targetCaculation;
    public Vector3 adjustValue;

    /// <summary>
    /// Getter and setter choose the same property, so that a compound assignment writes back what
    /// it read. Self counts as local here, and scale is local in every space.
    /// </summary>
    public Vector3 CurrentValue
    {
        get => targetProperties switch
        {
            TransformProperties.Scale => Transform.LocalScale,
            TransformProperties.Rotaition => IsInWorld ? Transform.Angles : Transform.LocalAngles,
            _ => IsInWorld ? Transform.Position : Transform.LocalPosition,
        };
        set
        {
            if (targetProperties == TransformProperties.Scale)
                Transform.LocalScale = value;
            else if (targetProperties == TransformProperties.Rotaition && IsInWorld)
                Transform.Angles = value;
            else if (targetProperties == TransformProperties.Rotaition)
                Transform.LocalAngles = value;
            else if (IsInWorld)
                Transform.Position = value;
            else
                Transform.LocalPosition = value;
        }
    }

    private bool IsInWorld => targetSpace == TransformAdjustSpace.World;

    public void Adjust()
    {
        // The order matters: once Local and scale are dealt with, only World and Self remain for
        // adding. Self turns a move by the object's rotation, so one turned 180 degrees about y
        // goes towards world -z for (0, 0, 1). A world rotation is multiplied on the left to turn
        // about the world's axes.
        if (targetCaculation == TransformAdjustCalculation.SetValue)
            CurrentValue = adjustValue;
        else if (targetCaculation == TransformAdjustCalculation.multiply)
            CurrentValue *= adjustValue;
        else if (targetSpace == TransformAdjustSpace.Local || targetProperties == TransformProperties.Scale)
            CurrentValue += adjustValue;
        else if (targetProperties == TransformProperties.Position)
            Transform.Position += IsInWorld ? adjustValue : Transform.DirectionToWorld(adjustValue);
        else if (IsInWorld)
            Transform.Rotation = Rotations.Euler(adjustValue) * Transform.Rotation;
        else
            Transform.Turn(adjustValue);
    }
}
