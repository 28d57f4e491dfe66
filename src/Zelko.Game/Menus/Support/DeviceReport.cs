/*
 * Collects facts about the device, the screen and the network for support. ForMail lays them out
 * as lines of text under the app version and user ID, and WithFeedback puts most of the same facts
 * into the fields of a feedback request. Both read the values afresh through the private
 * properties, so a shared value has the same format in each.
 */
using System.Globalization;
using System.Net.NetworkInformation;

namespace Zelko.Game.Menus;

/// <summary>What support is told about the machine, in a mail or along with feedback.</summary>
internal static class DeviceReport
{
    private const string Rule = "***************************";

    private static DeviceFacts Facts => ThisDevice.Facts;
    private static GameManager Game => GameManager.instance;
    private static string Density => Facts.Dpi.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// The constant format does not depend on the culture: five and a half hours ahead of UTC gives
    /// 05:30:00, three hours behind gives -03:00:00.
    /// </summary>
    private static string UtcOffset => $"{Clock.LocalNow.Offset:c}";
    private static string Network =>
        NetworkInterface.GetIsNetworkAvailable() ? "ReachableViaLocalAreaNetwork" : "NotReachable";

    /// <summary>
    /// The shift by 20 turns bytes into megabytes: with 8192 MB in all and a load of 6144 MB, 2048
    /// is left. The load dates from the last garbage collection, and zero is the floor if it
    /// exceeds the reported total.
    /// </summary>
    private static long UnusedMegabytes =>
        Math.Max(Facts.MemoryMegabytes - (GC.GetGCMemoryInfo().MemoryLoadBytes >> 20), 0);

    public static string ForMail() =>
        string.Join(
            '\n',
            Rule,
            $"ZELKO version : {Game.AppVersion_Code}",
            $"User ID : {GameDataManager.instance.Gid}",
            $"Device Model : {Facts.Model}",
            $"Device Width : {Game.screenWidth}",
            $"Device Height : {Game.screenHeight}",
            $"Device Density : {Density}",
            $"Network Type : {Network}",
            $"Time zone : UTC offset: {UtcOffset}",
            $"Android OS : {Facts.OperatingSystem}",
            $"RAM : {Facts.MemoryMegabytes}",
            $"Available Memory : {UnusedMegabytes}",
            $"CPU Model : {Facts.Processor}",
            $"CPU core : {Facts.Processors}",
            $"GPU : {Facts.Graphics}",
            Rule,
            "-- Above details will help us to serve you better --"
        );

    public static Dictionary<string, string> WithFeedback(string text) =>
        new()
        {
            ["feedback"] = text,
            ["os_level"] = Facts.OperatingSystem,
            ["device_model"] = Facts.Model,
            ["device_width"] = $"{Game.screenWidth}",
            ["device_height"] = $"{Game.screenHeight}",
            ["time_zone"] = UtcOffset,
            ["network_type"] = Network,
            ["ram"] = $"{Facts.MemoryMegabytes}",
            ["device_density"] = Density,
            ["cpu_model"] = Facts.Processor,
            ["cpu_core"] = $"{Facts.Processors}",
            ["gpu"] = Facts.Graphics,
        };
}
