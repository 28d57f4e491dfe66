namespace Zelko.Game.Competitions;

/// <summary>"Y" for each button that an open message shows.</summary>
public sealed record InboxBtns(string cs_back = "Y", string cs_delete = "Y");
