namespace Kordens.Game.Menu;

/// <summary>The social tab, which has nothing to do yet but say so.</summary>
public sealed class UISocialState : SideTab;
