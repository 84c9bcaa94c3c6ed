namespace TripleBout.AnimDemo;

/// <summary>The demo soldier's controller. His library does all the work, so there is nothing to override.</summary>
public sealed class SoldierQK_GameController : SoldierQK_BaseController;
