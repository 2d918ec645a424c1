namespace Kerbjumper.Game.Gameplay;

/// <summary>Why a route stops at a point.</summary>
public enum RouteStop
{
    None,

    /// <summary>Until the bay, bus stop or customer there is done.</summary>
    Park,

    /// <summary>For the point's waiting time.</summary>
    Wait,

    /// <summary>Until the point's machine has just cleared the road.</summary>
    Signal,
}
