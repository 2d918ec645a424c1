namespace Kerbjumper.Game.UI;

/// <summary>The plain drag pager.</summary>
public sealed class SelectType1 : DragPager;
