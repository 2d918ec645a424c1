namespace Kerbjumper.Game.Catalogue;

/// <summary>The bit of each layer in <see cref="SRLayers"/>, as constants.</summary>
public static class SRLayerMask
{
    public const string Version = "1.0";

    /// <summary>Every layer but number 31.</summary>
    public const int All = int.MaxValue;

    public const int None = 0;
    public const int Default = 1 << 0;
    public const int TransparentFX = 1 << 1;
    public const int Ignore_Raycast = 1 << 2;
    public const int Water = 1 << 4;
    public const int UI = 1 << 5;
    public const int Vehicle = 1 << 8;
    public const int Wheel = 1 << 9;
    public const int Ground = 1 << 10;
    public const int DontWithDefault = 1 << 11;
    public const int GlobalProjectorLayer = 1 << 12;
    public const int DontWithWheel = 1 << 13;
    public const int Trigger = 1 << 14;
}
