/*
 * Builds cars from altered records and checks the materials, lights and add-ons that the maker
 * puts on them. Wear, cycling paint, upgrades and rim lights are read from the finished car's
 * nodes, mostly after a wait that lets loading or blending finish. Several tests build two cars,
 * or build from a template again, to show that a change to one object does not reach another. The
 * last one does the same with two bots from one template.
 */
namespace Zelko.Journeys.Cars;

public sealed class CarAppearanceTests : CarTest
{
    [Fact]
    public void Wear_shows_above_twenty_until_it_is_repaired()
    {
        // Wear of 20 is the highest that stays hidden and 21 the lowest that shows, so the pair
        // marks the limit from both sides.
        var (clean, worn) = (Record(), Record());
        (clean.repair.body_repair.v, worn.repair.body_repair.v) = (20, 21);
        var (other, _) = Build(clean);
        var (maker, car) = Build(worn);
        Play.Wait(1f);
        var glass = car.Child("BaseCar/GlassDark").Children[0].Get<Renderer>().Material;

        Assert.Equal((false, true), (other.carDamage?.Active, maker.carDamage?.Active));
        // The damage layer's alpha is the wear as a fraction, 21 / 100 = 0.21, and the glass below
        // has twice that as its red value.
        Assert.Equal(0.21f, car.Child("BaseCar/Body_Damage").Get<Renderer>().Material.Color.A, 3);
        Assert.Equal(0.42f, glass.Color.R, 3);
        Assert.NotNull(glass.MainTexture);

        // The repair must also undo the glass: its texture goes and the plain dark tint returns.
        maker.CleanBodyDamage();
        Assert.Equal(
            (false, null, Color.Hex(0x1A1A1A, 0.6f)),
            (maker.carDamage?.Active, glass.MainTexture, glass.Color)
        );
    }

    [Fact]
    public void Cycling_paint_blends_from_colour_to_colour_and_round_again()
    {
        var record = Record(114);
        record.body.dynamic.colors = ["#FF0000", "#0000FF"];
        var (maker, _) = Build(record);

        // The samples fall at about 1.5, 4.5 and 7.5 seconds, so a colour follows the last one
        // after 3 seconds and the third sample shows the list starting over.
        foreach (var color in (Color[])[Color.Red, Color.Blue, Color.Red])
        {
            Play.Wait(1.5f);
            Assert.Equal(color, maker.bodyMat.Color);
            Play.Wait(1.5f);
        }
    }

    [Fact]
    public void Upgrades_add_and_then_change_lights_without_stacking_them()
    {
        var record = Record(122);
        var (maker, car) = Build(record);

        // The first step adds the lights, the second changes only the style and the third only the
        // colour.
        foreach (var (style, color) in new[] { (1, "#FF0000"), (2, "#FF0000"), (2, "#0000FF") })
        {
            var look = new UpgradeStats { id = style, color = color };
            record.upgr_visualization = new()
            {
                led = look,
                ug = look,
                rim_lights = look,
                trails = 1,
            };
            maker.UpgradeVisualization();
            Play.Tick();
            // The second call comes one tick after the first, when its parts may still be loading.
            // The Single checks below fail if both calls leave a light behind.
            maker.UpgradeVisualization();
            Play.Wait(1f);

            Assert.Equal(
                Color.Parse(color),
                Assert.Single(car.AllInTree<LEDStripsOffseter>()).Node.Get<Renderer>().Material.Color
            );
            Assert.Equal(Color.Parse(color), maker.glowLight?.Material.Color);
            Assert.Single(car.AllInTree<ParticleSystem>());
            // The expected pattern is loaded by style number, so a change of style that kept the
            // old texture would be noticed.
            var pattern = Play.Await(ContentManager.Instance.LoadAssetHandler<Texture>($"RimLight_{style}"));
            Assert.All(maker.wheelsList, wheel =>
            {
                var light = Assert.Single(wheel.Children, child => child.Name == "RimLight");
                var material = light.Get<Renderer>().Material;
                // The emission is the chosen colour at double strength.
                Assert.Equal((pattern, Color.Parse(color) * 2f), (material.EmissionMap, material.Emission));
                Assert.Equal((-0.05f, 0.86f), (light.LocalPosition.X, light.LocalScale.X));
            });
        }
    }

    [Theory]
    [InlineData(28, 1f)]
    [InlineData(29, 0.86f)]
    public void The_outer_rim_styles_move_their_own_rim_lights_and_leave_the_model_alone(int style, float depth)
    {
        // The same car is built with both styles, so only the rim decides whether the light's X
        // scale is 1 or 0.86.
        var record = Record(122);
        record.rim.rimID = style;
        record.upgr_visualization = new()
        {
            rim_lights = new() { id = 1, color = "#FF0000" },
        };
        var (maker, _) = Build(record);
        Play.Wait(1f);

        Assert.All(maker.wheelsList, wheel =>
        {
            var light = Assert.Single(wheel.Children, child => child.Name == "RimLight");
            Assert.Equal((-0.05f, depth), (light.LocalPosition.X, light.LocalScale.X));
        });
        // A fresh copy of the template still has its own offset of -0.042 and scale of 1, so the
        // fitting changed the cars' copies and not the shared model.
        var model = Play.Await(ContentManager.Instance.LoadAssetHandler<Template>("RimLight")).Build();
        Assert.Equal((-0.042f, 1f), (model.LocalPosition.X, model.LocalScale.X));
    }

    [Fact]
    public void The_coupe_never_shows_upgrades()
    {
        var record = Record(103);
        record.upgr_visualization = new()
        {
            led = new() { id = 1 },
            ug = new() { id = 1 },
            trails = 1,
        };
        var (maker, _) = Build(record);

        // The record asks for all three upgrades, so the nulls come from the car model and not
        // from missing data.
        Assert.All(new object?[] { maker.ledLightGlow, maker.glowLight, maker.CarTrails }, Assert.Null);
    }

    [Fact]
    public void Online_racers_share_no_material_that_a_ghost_would_change()
    {
        // Scene and mode are set before the cars are built, so that they are built as online
        // racers.
        ManageScenes.SetDummyCurrentScene(Scenes.Game_Play);
        GameManager._gameMode = GameMode.COMPETITIVE;
        List<Material> handedOut = [];
        foreach (var (maker, _) in new[] { Build(Record(120)), Build(Record(120)) })
            maker.GetGhostObjectsAndMat((material, _) => handedOut.Add(material));

        // Each of the two cars brings twelve materials. One shared between them would be counted
        // once and bring the total below 24.
        Assert.Equal(2 * 12, handedOut.Distinct().Count());
    }

    [Fact]
    public void Two_bots_of_one_model_keep_their_own_colours()
    {
        var model = Play.Await(ContentManager.Instance.LoadAssetHandler<Template>("Bot - 1"));
        var (first, second) = (model.Build().Get<AiBotMaterialHandler>(), model.Build().Get<AiBotMaterialHandler>());
        first.ChangeMaterials(Color.Red);
        second.ChangeMaterials(Color.Blue);

        // The first bot is checked after the second was painted; with a shared material it would
        // be blue by now.
        Assert.All(first.lodMeshes, level => Assert.Equal(Color.Red, level.Material.Color));
    }
}
