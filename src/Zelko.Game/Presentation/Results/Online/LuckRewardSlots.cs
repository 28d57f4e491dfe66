/*
 * Fills a fixed row of slots from the server's rewards by index, hiding the slots left over.
 */
namespace Zelko.Game.Presentation;

/// <summary>What the player picked up on the way.</summary>
/// <param name="Pictures">By the server's picture number.</param>
public sealed record LuckRewardSlots(
    IReadOnlyList<(Node Slot, Image Picture, Label Text)> Slots,
    IReadOnlyList<(Icon Icon, Color Color)> Pictures,
    Node NoRewardText
)
{
    public void UpdateLuckRewards(MySocketManager.LuckReward[]? rewards)
    {
        // Only a missing array brings up the text; an empty one hides the slots and the text
        // alike.
        NoRewardText.Active = rewards is null;
        foreach (var (index, (slot, picture, text)) in Slots.Index())
        {
            var reward = rewards?.ElementAtOrDefault(index);
            (slot.Active, text.Value) = (reward is not null, reward?.value ?? "");
            // A picture number outside the list hides the picture but keeps the reward's text.
            picture.Active = reward?.img >= 0 && reward.img < Pictures.Count;
            if (reward is not null && picture.Active)
                (picture.Icon, picture.Color) = Pictures[reward.img];
        }
    }
}
