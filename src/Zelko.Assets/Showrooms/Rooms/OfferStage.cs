/*
 * Builds a ring of curtain folds and, in front of it, a ring of 16 floor lamps with upward beams.
 * Furnish does it all through Around, so the x of a fold or lamp runs along the curtain and its
 * positive z points away from the car.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>The stage on which a new player's car is unveiled: blue curtains and crossing spotlights.</summary>
internal sealed class OfferStage : Room
{
    private const float Radius = 11f;
    private const int Folds = 140;

    protected override uint? PodiumGlow => 0xFFB61E;
    protected override float Mirror => 0.55f;
    protected override (uint Left, uint Right) RimLights => (0x7FA8FF, 0xFFD08A);
    protected override Atmosphere Air => Indoors(0x0B1230, 0x8C96C4);

    protected override void Furnish(RoomBuilder room)
    {
        room.Tiles(Radius + 1f, 4f, (_, _) => Color.Hex(0x14161F));
        // Folds stand about 0.49 m apart and are 0.58 m thick, so they overlap into a closed
        // curtain.
        room.Around(Folds, Radius, fold =>
            room.Paint(0x1D2F86, room.Dice.Range(0.6f, 1f))
                .Cylinder(Vector3.Zero, new(0f, 12f, 0f), 0.29f, 6, capped: false)
        );
        room.Around(16, Radius - 1.2f, lamp =>
        {
            // Neighbours lean in opposite directions, which makes their beams cross.
            var (colour, lean) = lamp % 2 == 0 ? (0xFFD08Au, 2.6f) : (0x7FB4FFu, -2.6f);
            room.Paint(0x101116).Cylinder(Vector3.Zero, new(0f, 0.3f, 0f), 0.2f, 10);
            room.Lamp(colour).Sphere(new(0f, 0.3f, 0f), 0.14f, 8);
            // Three nested sheets of additive light add up, so a beam is brightest along its core
            // and soft at its sides.
            foreach (var spread in (float[])[0.4f, 0.75f, 1.1f])
                room.Wash(
                    colour,
                    0.3f,
                    new(-0.1f, 0.3f, 0f),
                    new(0.1f, 0.3f, 0f),
                    new(lean + spread, 8f, 0.4f),
                    new(lean - spread, 8f, 0.4f)
                );
        });
    }
}
