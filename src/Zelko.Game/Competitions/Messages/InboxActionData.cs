namespace Zelko.Game.Competitions;

/// <summary>The values of a message's action.</summary>
/// <param name="to">A mail's recipient.</param>
/// <param name="s">A mail's subject, or the kind of store.</param>
/// <param name="v">The main value: a text, an address, a code or an id.</param>
/// <param name="c_bonus">The coins that a claim grants.</param>
public sealed record InboxActionData(string to = "", string s = "", string v = "", int c_bonus = 0);
