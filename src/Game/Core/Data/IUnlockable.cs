namespace Kerbjumper.Game.Core;

/// <summary>A record that is locked until it is paid for in one of the ways that it offers.</summary>
public interface IUnlockable
{
    UnlockTypeData? unlockType { get; }
    bool isunlcok { get; }
    int money { get; }
}
