/*
 * Registers the login screen's template together with the recipes for its pictures. Each recipe
 * wraps a function that takes the photograph, so Register itself renders nothing. The pictures are
 * one of the road car and one for each entry of Pages.
 */
using Zelko.Assets.Cars;
using Zelko.World.Tables;

namespace Zelko.Assets.Screens;

/// <summary>The login screen's key, and the photographs that it shows.</summary>
internal static class LoginContent
{
    /// <summary>
    /// Names the picture in its recipe and again when LoginLayout looks it up, so both sides must
    /// use this constant.
    /// </summary>
    public const string RoadCar = "road-car";

    /// <summary>For each welcome page: the camera, and the cars by unit id with their places.</summary>
    private static readonly (Vector3 From, float FieldOfView, (int Unit, float X, float Z)[] Cars)[] Pages =
    [
        (new(-6.4f, 1.3f, 8.2f), 18.5f, [(101, 0f, 0f)]),
        (new(-5.5f, 3.2f, 15f), 20f, [(103, -2.1f, -3.4f), (112, 2.7f, -0.6f), (102, -0.6f, 2.2f)]),
        (new(-7.4f, 2.2f, -7.4f), 19f, [(114, 0f, 0f)]),
        (new(6.2f, 1.5f, 8.4f), 18.5f, [(122, 0f, 0f)]),
    ];

    /// <summary>
    /// Pages count from 0, so the first picture is "welcome-0".
    /// </summary>
    public static string PagePicture(int page) => $"welcome-{page}";

    public static void Register(ContentBook book)
    {
        // Each lambda captures its own page number, which picks the entry of Pages when the
        // photograph is taken.
        BundleRecipe[] pictures =
        [
            Picture(RoadCar, PhotographRoadCar),
            .. Pages.Select((_, page) => Picture(PagePicture(page), () => PhotographPage(page))),
        ];
        book.Template(ScreensManager.ContentKeyOf(ScreenName.LoginScreen), LoginLayout.Build, pictures);

        // The prefix "login/" belongs to the bundle's name alone. Inside the bundle the texture
        // keeps the bare name, such as "road-car".
        BundleRecipe Picture(string name, Func<Texture> take) =>
            book.Bundle($"login/{name}", Shelf.Main, bundle => bundle.Add(name, take()));
    }

    /// <summary>From where its heading runs down the screen at the road's angle.</summary>
    private static Texture PhotographRoadCar() =>
        Photo.Take(
            CarPortraits.Dressed(CarRoster.Starter),
            CarPortraits.Thumbnail with
            {
                Width = 1200,
                Height = 900,
                From = new(-12.5f, 10.8f, 14.9f),
                FieldOfView = 10.5f,
            }
        );

    /// <summary>
    /// Expects an index within Pages. The reach of the shadows grows with the number of cars: 3 for
    /// a page with one, 9 for the page with three.
    /// </summary>
    private static Texture PhotographPage(int page)
    {
        var (from, fieldOfView, cars) = Pages[page];
        return Photo.Take(
            new Node("Cars").Holding(
                cars.Select(car => CarPortraits.Dressed(CarRoster.Get(car.Unit)).Placed(car.X, 0f, car.Z))
            ),
            CarPortraits.Thumbnail with
            {
                Width = 1120,
                Height = 700,
                From = from,
                FieldOfView = fieldOfView,
                ShadowReach = 3f * cars.Length,
            }
        );
    }
}
