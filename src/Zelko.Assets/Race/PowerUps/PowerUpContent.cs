/*
 * Registers what a race needs to place its pickups: one shared bundle of models, a resource for
 * each kind of pickup, the manager, and one slot layout for every track and slot. Slots turns a
 * PickupLayout into a tree of marker nodes and hands those same nodes to a SlotReferenceContainer
 * on the root, so the container refers to the tree rather than to copies.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Race;

/// <summary>Registers the pickups, their manager and the slot layouts of every track.</summary>
internal static class PowerUpContent
{
    public static Node Manager() => new Node("PowerupManager").With(new PowerupManager());

    public static void Register(ContentBook book)
    {
        var models = book.Bundle("race/power-ups", Shelf.BuiltIn, bundle =>
        {
            PadModels.Bake(bundle);
            PrizeModels.Bake(bundle);
            PortalModel.Bake(bundle);
        });
        // None stands for no pickup and has no model, so it gets no resource.
        foreach (var type in Enum.GetValues<PowerUpType>().Except([PowerUpType.None]))
            book.Resource(PowerUpPaths.Pickup(type), data => Pickups.Build(type, data), models);

        book.Resource(PowerUpPaths.Manager, Manager);
        foreach (var track in RaceTracks.All)
        foreach (var layout in track.PickupLayouts)
            book.Resource(PowerUpPaths.SlotLayout(track.Map.Name, track.Number, layout.Slot), () => Slots(layout));
    }

    private static Node Slots(PickupLayout layout)
    {
        var root = new Node($"Slot{layout.Slot}");
        var (teleport, mystery) = (root.AddChild(new Node("Teleport")), root.AddChild(new Node("Mystery")));
        // Made ahead of the container because the advantageous list below must pick from these
        // very nodes. Calling Group again would add a second set to the root.
        var (boosts, changers) = (Group("Boost", layout.Boosts), Group("Changer", layout.Changers));
        Node[] pads = [.. boosts, .. changers];
        return root.With(
            new SlotReferenceContainer
            {
                boosts = boosts,
                draggers = Group("Dragger", layout.Draggers),
                changers = changers,
                ramps = Group("Ramp", layout.Ramps),
                bombs = Group("Bomb", layout.Bombs),
                teleportsEnterance = teleport.AddChild(TrackMarkers.Marker("Entrance", layout.TeleportEntrance)),
                teleportsExit = teleport.AddChild(TrackMarkers.Marker("Exit", layout.TeleportExit)),
                mysteryBoxKey = mystery.AddChild(TrackMarkers.Marker("Key", layout.MysteryKey)),
                mysteryBox = mystery.AddChild(TrackMarkers.Marker("Box", layout.MysteryBox)),
                utilityToken = Group("Coin", layout.Coins),
                charge = Group("Charge", layout.Charges),
                repair = Group("Repair", layout.Repairs),
                code = Group("Code", layout.Codes),
                advantageousPowerupsInOrder =
                [
                    .. layout.Advantageous.Select(pose => pads.First(pad => pad.LocalPosition == pose.Position)),
                ],
            }
        );

        Node[] Group(string name, IEnumerable<TrackPose> poses) =>
            [.. TrackMarkers.Markers(name, poses).Select(root.AddChild)];
    }
}
