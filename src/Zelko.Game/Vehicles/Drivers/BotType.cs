namespace Zelko.Game.Vehicles;

/// <summary>Which of a training race's four bots this is.</summary>
public enum BotType
{
    Type_1,
    Type_2,
    Type_3,
    Type_4,
}
