/*
 * Show copies the badge and name from the racer's row, so ResultScreen_Player.Show must have
 * filled that row first; the level, league and win figures come straight from the result data.
 */
namespace Zelko.Game.Presentation;

/// <summary>What the player card tells about an opponent.</summary>
public sealed record ResultScreen_playerInfo(
    KeyedPicture profilePic,
    Image badgeIcon,
    Label playerName,
    Label playerLevel,
    Label playerLeague,
    Label totalWins,
    Label winRatio
)
{
    public void Show(MySocketManager.ResultEachPlayerData racer, ResultScreen_Player row)
    {
        profilePic.Show($"Sprite_{racer.pi}");
        (badgeIcon.Texture, playerName.Value) = (row.ownCarBadge.Texture, row._playerNameText.Value);
        (playerLevel.Value, playerLeague.Value) = ($"LVL {racer.l}", racer.ln);
        (totalWins.Value, winRatio.Value) = ($"{racer.w}", $"{racer.wr} %");
    }
}
