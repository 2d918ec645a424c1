namespace Kerbjumper.Platform.Scenes;

/// <summary>The moments of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Frame,
    EndOfFrame,
}
