/*
 * Dresses a roster car in its unit's look and photographs it. It starts from the same cached
 * bodies and the same Build as the driven cars but leaves out Rig, so the tree has no physics or
 * game settings, and what a picture needs from Rig, such as the plate's text, is added here.
 */
namespace Zelko.Assets.Cars;

/// <summary>Pictures of the roster's cars, taken of the same models that the game drives.</summary>
public static class CarPortraits
{
    /// <summary>From the front quarter, nose to the left.</summary>
    public static Shot Thumbnail { get; } =
        new(640, 360, new(-7.3f, 2.1f, 7.6f), new(0f, 0.5f, 0.1f))
        {
            FieldOfView = 15.4f,
            ContactShadow = true,
            SunDirection = new(0.55f, -1f, -0.35f),
            ShadowReach = 3f,
        };

    public static Texture Take(CarUnit unit) => Photo.Take(Dressed(unit), Thumbnail);

    /// <summary>A unit's car as an inert tree that stands on the ground at the origin, for any baked picture.</summary>
    public static Node Dressed(CarUnit unit)
    {
        var (look, flare) = (unit.Look, CarTextures.Flare());
        var bodies = CarContent.Bodies(unit.Model.Id);
        var car = BaseCarModel.Build(bodies, flare);
        car.Child("BaseCar/NumberPlate/NumberPlateText").With(BaseCarModel.PlateText());
        // Build passes one paint material to the body's levels and the mirrors; it is reached here
        // through the nearest body.
        var paint = car.Child("BaseCar/Body/Body_LOD0").Get<Renderer>().Material;
        paint.SetFinish(look.Paint.IsGlossy);
        // The first colour wins when the look lists any. With a missing or empty list the car
        // wears a decal instead, whose number counts from 1.
        if (look.Paint.Colors is [var color, ..])
            paint.Color = Color.Parse(color);
        else
            paint.MainTexture = Livery.Decals[look.Paint.Decal - 1].Paint(768);

        foreach (
            var (style, model) in new (int, Action<MeshBuilder, Coachwork, int>)[]
            {
                (look.Spoiler, AddOns.Spoiler),
                (look.SideSkirt, AddOns.SideSkirts),
                (look.RoofRail, AddOns.RoofRails),
            }
        )
        {
            // Style 0 means the car goes without this part.
            if (style > 0)
                car.AddChild(AddOns.Build("AddOn", bodies[0], style, model));
        }

        if (look.FocusLights > 0)
            car.AddChild(AddedLights.FocusLights(bodies[0], look.FocusLights, flare));
        // The mounts already hold the place and turn of each wheel, so the wheel is added without
        // any of its own.
        foreach (var mount in car.Child("WheelMounts").Children)
            mount.AddChild(Wheel(look));
        return car.Finest();
    }

    private static Node Wheel(CarLook look)
    {
        var wheel = WheelModel.Build(RimStyle.All[look.Rims.Style - 1]);
        Tint("RotatingObjects/Wheel_Rim", look.Rims.Color).SetFinish(look.Rims.IsGlossy);
        Tint("Wheel_BrakePad", look.Accent);
        Tint("RotatingObjects/Wheel_Rim_Strip", look.Rims.Lining ?? look.Rims.Color);
        return wheel;

        // Colours the material of the first child under the path and returns it, so that the
        // caller can set the finish as well.
        Material Tint(string path, string color)
        {
            var material = wheel.Child(path).Children[0].Get<Renderer>().Material;
            material.Color = Color.Parse(color);
            return material;
        }
    }
}
