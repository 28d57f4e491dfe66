/*
 * Carries car data in public fields, without behaviour or checks; the nullable ones must be tested
 * before use, as the server's description may lack them.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>A racer's car as the race server describes it.</summary>
public sealed class Car_Details
{
    public int unit_id,
        car_cat_id,
        b_car_id,
        races_held;
    public string? car_name,
        car_cat,
        rarity,
        brake_c;
    public NPlate? n_plate;
    public Body? body;
    public Rim? rim;
    public int skirt,
        spoil,
        rails,
        add_l;
    public Attr? attr;
    public CarRepair? repair;
    public UpgrVisualization? upgr_visualization;
}
