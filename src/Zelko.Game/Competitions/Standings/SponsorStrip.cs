/*
 * Loads the logos an event names and puts them into the image slots by position. FetchSponsersData
 * first clears the previous strip, then asks for all the keys in one load; the handles it receives
 * are kept until the next Clear releases them.
 */
namespace Zelko.Game.Competitions;

/// <summary>The logos of an event's sponsors. It stays hidden unless all of them have loaded.</summary>
public sealed class SponsorStrip
{
    private List<ContentHandle<Texture>> handler = [];
    private SponsersData? wanted;

    public required Node sponsersGO { get; init; }
    public required Image[] sponsersImg { get; init; }
    public required Image sponsersBorderImg { get; init; }

    public void FetchSponsersData(SponsersData? sponsors)
    {
        Clear();
        var names = Array.ConvertAll(sponsors?.names ?? [], name => name ?? "");
        // Slots keep their positions in names, while the keys drop blanks and repeats: "a", null,
        // "a" loads "a" once and fills slots 0 and 2.
        var sponserskeys = names.Where(name => name != "").Distinct().ToList();
        if (sponserskeys.Count == 0)
            return;

        wanted = sponsors;
        ContentManager.Instance.LoadResourceLocations<Texture>(sponserskeys, (loaded, logos, handles) =>
        {
            // A Clear or a newer request has changed wanted by now, so these handles are released
            // here, as handler never receives them.
            if (!loaded || !ReferenceEquals(wanted, sponsors))
            {
                handles.ForEach(ContentManager.Instance.Release);
                return;
            }

            handler = handles;
            foreach (var (slot, image) in sponsersImg.Index())
            {
                image.Texture = logos.GetValueOrDefault(names.ElementAtOrDefault(slot) ?? "");
                image.Active = image.Texture is not null;
            }

            sponsersBorderImg.Color = Color.TryParse(sponsors?.color_code, out var color) ? color : Color.White;
            sponsersGO.Active = true;
        });
    }

    public void Clear()
    {
        handler.ForEach(static handle => handle.Release());
        (handler, wanted, sponsersGO.Active) = ([], null, false);
    }
}
