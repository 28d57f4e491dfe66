namespace Zelko.Game.Core;

// The badges that tell a car of the player's own from a borrowed one.
public sealed partial class GameManager
{
    public const string LicencedBadgePath = "Badges/Licenced",
        NonLicencedBadgePath = "Badges/NonLicenced";

    public Texture licencedCar_NFTBadge => field ??= BuiltIn.Load<Texture>(LicencedBadgePath);

    public Texture nonLicencedCar_NFTBadge => field ??= BuiltIn.Load<Texture>(NonLicencedBadgePath);

    public Texture CarBadge(bool isLicenced) => isLicenced ? licencedCar_NFTBadge : nonLicencedCar_NFTBadge;
}
