/*
 * Answers two requests that come before login: the remote config and the admission of a device.
 * RemoteConfig hands out the server and content addresses, plus the advert placements that the
 * client lacks. While the WhitelistOnly switch is on, it looks the device up in admitted_devices
 * and turns it away if it is absent; AdmitDevice writes the row that lets a later RemoteConfig
 * through.
 */
namespace Zelko.Server.Configuration;

/// <summary>The first thing a game asks: where everything is, and whether this device may play.</summary>
internal sealed class ConfigurationEndpoints(
    ServerOptions options,
    FaultOptions faults,
    Database database,
    AdvertPlacement adverts,
    Allowances allowances
) : IEndpoints
{
    private const string UnencryptedOrigin = "http://zelko.invalid";
    private const int LongestDeviceName = 60;
    private const int LongestDeviceId = 200;

    private static readonly Allowance Admissions = Allowance.PerHour("device admission", 10);

    public void Map(Routes routes)
    {
        routes.BeforeLogin["get_remoteconfig"] = RemoteConfig;
        routes.BeforeLogin["request_devicewhitelist"] = AdmitDevice;
    }

    private object RemoteConfig(Form form)
    {
        // With the UnencryptedServers switch on, the server addresses point at the plain http
        // origin, while the content addresses further down stay as they are.
        var races = faults.UnencryptedServers ? UnencryptedOrigin : form.Origin;
        // Built before the admission check because a refused device gets them too, and needs the
        // API address to ask for admission.
        var addresses = new
        {
            api_base_url = faults.UnencryptedServers ? UnencryptedOrigin + "/api" : form.Address(ApiDispatcher.Path),
            mp_base_url = races,
            megarace_base_url = races,
            tournament_base_url = races,
        };
        // The switch is tested first, so the table is read only while admission is required.
        if (faults.WhitelistOnly && !database.Any($"SELECT 1 FROM admitted_devices WHERE device_id = {form.DeviceId}"))
            return Wire.Object(
                addresses,
                new
                {
                    status = "UD",
                    response_code = 0,
                    msg = "This device is not admitted yet.",
                }
            );

        // Each advert set is null when the client reports its current version. A client that
        // reports none, or a different one, gets the full set.
        return Wire.Object(
            addresses,
            new
            {
                p_url = form.Address(WebPages.Privacy.Path),
                leaderboard_url = form.Address("content/leaderboard.json"),
                spin_wheel = form.Address("content/spin_wheel.json"),
                profile_pic = form.Address("content/profile_pic.json"),
                banner = form.Address("content/banner.json"),
                send_track_points = options.CollectTrackPoints.YesNo,
                ads = form.OptionalNumber("ads_ver") == adverts.Version ? null : Posters(),
                flying_obj_ads = form.OptionalNumber("flying_obj_ads_ver") == Banners.Version ? null : Carriers(),
            }
        );
    }

    private object AdmitDevice(Form form)
    {
        var (device, name) = (form.DeviceId, form.OptionalText("name") ?? "");
        // Both lengths are checked before the allowance is taken, so a request refused here uses
        // none of it.
        if (device.Length > LongestDeviceId)
            throw RefusedException.Malformed("device_id");
        if (name.Length > LongestDeviceName)
            throw new RefusedException($"A device name has at most {LongestDeviceName} characters.");
        // Counted by caller and not by device id, so asking for another device draws on the same
        // allowance.
        allowances.Take((Admissions, form.Caller));
        database.Execute($"REPLACE INTO admitted_devices VALUES ({device}, {name})");
        return new { msg = "Your device has been admitted. Start the game again to race." };
    }

    private object Posters() =>
        new
        {
            version = adverts.Version,
            ads = adverts.Boards.ToDictionary(
                map => map.Key,
                map => map.Value.Select(slot => new { cat = (int)slot.Size, mat = slot.Banner })
            ),
        };

    private static object Carriers() =>
        new
        {
            version = Banners.Version,
            blimp = Banners.BlimpKey,
            baloon = Banners.BalloonKey,
        };
}
