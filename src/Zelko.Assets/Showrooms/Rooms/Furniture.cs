/*
 * Adds ready-made props to a room as extension methods on RoomBuilder, so a room calls them on its
 * builder while furnishing. Each one takes the point on the floor where it stands and draws
 * straight into the builder's mesh with simple shapes. They leave their last paint selected, and
 * several draw from the room's shared Dice, so adding or moving a prop can change the look of
 * those that come after it.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>Things that stand about in garages. Each stands at a point, facing -Z.</summary>
internal static class Furniture
{
    extension(RoomBuilder room)
    {
        // Tyres are 0.27 thick but stacked every 0.25, so they sink into each other slightly and
        // no gap shows. Only X is jittered, and a count of 0 adds nothing.
        public void Tyres(Vector3 foot, int count)
        {
            for (var tyre = 0; tyre < count; tyre++)
                room.Paint(0x232428, room.Dice.Range(0.8f, 1.2f))
                    .Torus(
                        foot + new Vector3(room.Dice.Range(-0.03f, 0.03f), 0.13f + tyre * 0.25f, 0f),
                        0.24f,
                        0.135f,
                        14,
                        6
                    );
        }

        public void Drum(Vector3 foot, uint rgb)
        {
            room.Paint(rgb).Cylinder(foot, foot + Vector3.Up * 0.9f, 0.3f, 14);
            // Hoops share the drum's radius, so half of each one's thickness stands out from the
            // side.
            foreach (var height in (float[])[0.03f, 0.3f, 0.6f, 0.88f])
                room.Paint(rgb, 0.7f).Torus(foot + Vector3.Up * height, 0.3f, 0.018f, 14, 4);
        }

        public void ToolChest(Vector3 foot, uint rgb)
        {
            room.Paint(rgb).BevelledBox(foot + new Vector3(0f, 0.55f, 0f), new(1.15f, 0.95f, 0.55f), 0.02f);
            room.Paint(0x17181C).Box(foot + new Vector3(0f, 1.05f, 0f), new(1.2f, 0.05f, 0.6f));
            for (var drawer = 0; drawer < 5; drawer++)
                room.Paint(0xC9CDD6)
                    .Box(foot + new Vector3(0f, 0.25f + drawer * 0.165f, -0.285f), new(1f, 0.022f, 0.02f));
        }

        public void Crate(Vector3 foot, float side)
        {
            var centre = foot + Vector3.Up * side / 2f;
            room.Paint(0xA57A48, room.Dice.Range(0.8f, 1f)).Box(centre, new(side));
            // Battens are given as fractions of the side and so scale with the crate. They are a
            // little wider than the box, and the uprights, at 1.04, wider than the rails at 1.03,
            // so that no faces coincide and flicker.
            foreach (var end in (float[])[-0.45f, 0.45f])
                room.Paint(0x6E4E2C)
                    .Box(centre + Vector3.Up * side * end, new Vector3(1.03f, 0.1f, 1.03f) * side)
                    .Box(centre + Vector3.Right * side * end, new Vector3(0.11f, 0.99f, 1.04f) * side);
        }

        /// <summary>A rack of three shelves with boxes and cans on them.</summary>
        public void Shelves(Vector3 foot)
        {
            uint[] goods = [0xC8372D, 0xE5AD0F, 0x2F6FC0, 0xB9A07A, 0xE8E8EC];
            foreach (var side in (float[])[-1.1f, 1.1f])
                room.Paint(0x2B2E36).Box(foot + new Vector3(side, 1.2f, 0f), new(0.06f, 2.4f, 0.55f));
            // Gives shelves at 0.35, 1.10 and 1.85. The gap between them is 0.69, which leaves
            // room for the tallest goods at 0.48.
            for (var height = 0.35f; height < 2.2f; height += 0.75f)
            {
                room.Paint(0xD9781E).Box(foot + Vector3.Up * height, new(2.2f, 0.06f, 0.55f));
                // The smallest step, 0.34, is more than a box's width of 0.28, so goods never
                // overlap, and the last one ends at 1.04 at most, inside the upright at 1.07.
                for (var x = -0.85f; x < 0.9f; x += room.Dice.Range(0.34f, 0.55f))
                {
                    var tall = room.Dice.Range(0.2f, 0.48f);
                    room.Paint(room.Dice.Pick(goods), 0.8f)
                        .Box(foot + new Vector3(x, height + 0.03f + tall / 2f, 0f), new(0.28f, tall, 0.36f));
                }
            }
        }

        /// <summary>A golden cup on a plinth.</summary>
        public void Trophy(Vector3 foot)
        {
            room.Paint(0x15120F).BevelledBox(foot + Vector3.Up * 0.55f, new(0.7f, 1.1f, 0.7f), 0.03f);
            room.Lamp(0xFFC95A, 0.7f).Box(foot + Vector3.Up * 1.04f, new(0.72f, 0.025f, 0.72f));
            // Moves the origin to the top of the plinth, so the cup's profile can start at height
            // 0.
            room.At(foot + Vector3.Up * 1.1f, 0f, () =>
            {
                var cup = room.Paint(0xFFC533)
                    .Lathe([
                        new(0.22f, 0f),
                        new(0.2f, 0.08f),
                        new(0.05f, 0.16f),
                        new(0.05f, 0.38f),
                        new(0.24f, 0.56f),
                        new(0.31f, 0.98f),
                        new(0f, 0.9f),
                    ]);
                cup.BothSides(() =>
                    cup.Tube(
                        [new(0.28f, 0.9f, 0f), new(0.48f, 0.88f, 0f), new(0.44f, 0.68f, 0f), new(0.22f, 0.55f, 0f)],
                        0.022f,
                        5
                    )
                );
            });
        }
    }
}
