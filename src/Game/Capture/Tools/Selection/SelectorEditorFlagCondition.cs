namespace Kerbjumper.Game.Capture;

/// <summary>A condition without a test: it searches anew and keeps everything.</summary>
public sealed class SelectorEditorFlagCondition : SelectorCondition;
