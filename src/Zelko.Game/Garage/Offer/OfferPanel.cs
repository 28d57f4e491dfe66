namespace Zelko.Game.Garage;

/// <summary>One of the two pages on which a car is offered.</summary>
public sealed record OfferPanel(Node Root, Label Title, Label Description, Label Timer);
