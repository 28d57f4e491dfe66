/*
 * Carries a pack's state in each PackReport, from unlisted to completed.
 */
namespace Zelko.Engine.Delivery;

public enum PackStatus
{
    Unknown,
    Pending,
    Downloading,
    Transferring,
    Completed,
    Failed,
    Canceled,
    WaitingForWifi,
    NotInstalled,
}
