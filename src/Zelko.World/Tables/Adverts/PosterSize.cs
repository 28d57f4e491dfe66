namespace Zelko.World.Tables;

/// <summary>The shapes of advertising boards, with the numbers they have on the wire.</summary>
public enum PosterSize
{
    /// <summary>512 x 512.</summary>
    Square = 1,

    /// <summary>512 x 1024.</summary>
    Tall = 2,

    /// <summary>800 x 400.</summary>
    Wide = 3,
}
