namespace Zelko.World.Tables;

/// <summary>One rung of the season's ladder.</summary>
/// <param name="Level">The rung within its family, from 1 upward.</param>
/// <param name="Rating">The rating at which the rung is reached.</param>
public sealed record League(int Id, string Family, int Level, int Rating, string Color, bool IsPremium = false)
{
    public string Name => IsPremium ? Family : $"{Family} {new string('I', Level)}";

    public string PictureKey => $"League_{Id}";
}
