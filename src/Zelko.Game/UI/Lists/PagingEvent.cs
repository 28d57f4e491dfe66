namespace Zelko.Game.UI;

/// <summary>Asks for the page after the loaded items, or the one before. The answer says how many were added, and where.</summary>
public delegate void PagingEvent(bool isNext, Action<int, bool> onComplete);
