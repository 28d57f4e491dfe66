/*
 * Slides the panel and fills it from the record of the current car. The handle's click flips and
 * stores the open state, then PresentAttributes moves the panel and, if it is open, refills
 * everything; ShowRecord calls the same method when the record changes. The three tab methods
 * share OpenTab, which switches page, button and glow line, and then fill their own page.
 * attributesSq holds the running gauge animation so that the next presentation can stop it.
 */
namespace Zelko.Game.Garage;

// The panel on the right: experience, wear, and three tabs.
public sealed partial class Garage_CarSelection
{
    private const int TuneUpTabIndex = 0;
    private const int AttributesTabIndex = 1;
    private const int AiTabIndex = 2;
    /// <summary>
    /// The glow line's offset is the tab index times this width: 0, 210 or 420.
    /// </summary>
    private const float TabWidth = 210f;
    private const float OpeningSeconds = 0.3f;

    /// <summary>The "car_type" of a car that may not be modified.</summary>
    private const int Borrowed = 1;

    /// <summary>Closed, the panel leaves its handle in sight.</summary>
    private static readonly Vector2 AttributesClosed = new(650f, 0f);
    /// <summary>
    /// Lies 100 further out than the closed position, so the handle is carried off by that much
    /// too.
    /// </summary>
    private static readonly Vector2 AttributesHidden = new(750f, 0f);

    private bool isAttributesOpened;
    /// <summary>
    /// OpenTab overwrites this on each switch, so the initial value lasts only until the first tab
    /// is opened.
    /// </summary>
    private int carAttributesSelected_Index = AttributesTabIndex;
    private Sequence? attributesSq;

    public required Widget attributesAndAiLearnedPanel_Rect { get; init; }
    public required Widget attributesArrow_Rect { get; init; }
    public required Widget attributesAndAiLearnedGlowLine_Rect { get; init; }
    public required Label carType_Text { get; init; }
    public required Label rarity_Text { get; init; }
    public required ChargeDisplay chargeDisplay { get; init; }
    public required XpPanel xpPanel { get; init; }
    public required DamageGauge bodyDamage { get; init; }
    public required DamageGauge tyreDamage { get; init; }

    public required CustomButton upgradesOpen_Btn { get; init; }
    public required CustomButton attributes_Btn { get; init; }
    public required CustomButton ai_Btn { get; init; }
    public required TuneUpTab tuneUpTab { get; init; }
    public required AttributesTab attributesTab { get; init; }
    public required AiTab aiTab { get; init; }

    /// <summary>Over the upgrade, the tune-up and the AI tab of a borrowed car.</summary>
    public required IReadOnlyList<Node> borrowedCarBlockers { get; init; }

    // Where the tutorial points.
    public Widget attributesBtn_Rect => attributes_Btn.Widget;
    public Widget upgradesOpenBtn_Rect => upgradesOpen_Btn.Widget;
    public Widget aiBtn_Rect => ai_Btn.Widget;
    public Widget changeNamePlate_Rect => changeNUmPlate_CusBtn.Widget;
    public ProgressAnimButton carXpUpgradesBtnAnim => xpPanel.upgradeButton;
    public ProgressAnimButton bodyRepairBtnAnim => bodyDamage.repairButton;
    public ProgressAnimButton tyreRepairBtnAnim => tyreDamage.repairButton;
    public ProgressAnimButton tuneUpBtnAnim => tuneUpTab.tuneUpButton;

    public void AttributesOpenBtnOnClick()
    {
        isAttributesOpened = !isAttributesOpened;
        // The stored value says whether the panel is closed, so it is the inverse of the field:
        // open is saved as 0 and shut as 1.
        Preferences.SetInt(PreferenceKeys.AttributesClosed, isAttributesOpened ? 0 : 1);
        PresentAttributes();
    }

    public void CarSelectionUpgradesSlidersAnimation()
    {
        OpenTab(TuneUpTabIndex, SoundType.GarageUpgrade);
        tuneUpTab.Open(Car);
    }

    public void CarSelectionAttributesSlidersAnimation()
    {
        OpenTab(AttributesTabIndex, SoundType.GarageAttribute);
        attributesTab.Open(Car.attr);
    }

    public void CarSelectionAISlidersAnimation()
    {
        OpenTab(AiTabIndex, SoundType.GarageAIMode);
        aiTab.Open(Car.ai);
    }

    private static void ShowTag(Label tag, string text)
    {
        tag.Value = text;
        // The label's parent is hidden along with an empty text, so that no blank tag is left
        // standing.
        tag.Parent?.Active = text != "";
    }

    /// <summary>Slides the panel open or shut; an open one is filled from the record again.</summary>
    private void PresentAttributes()
    {
        // Stops the gauges of the previous presentation, which would otherwise go on driving the
        // same bars towards the old car's figures.
        attributesSq?.Kill();
        attributesArrow_Rect.Angle = isAttributesOpened ? 0f : 180f;
        if (!isAttributesOpened)
        {
            // Returns before the record is read, so a shut panel keeps its old contents until it
            // is opened.
            attributesAndAiLearnedPanel_Rect.SlideIn(AttributesClosed);
            return;
        }

        attributesAndAiLearnedPanel_Rect.SlideIn(seconds: OpeningSeconds);
        ShowTag(carType_Text, Car.carCatergory);
        ShowTag(rarity_Text, Car.rarity);
        // Set both ways on each presentation, because the same blockers serve one car after
        // another and must vanish again for an owned one.
        foreach (var blocker in borrowedCarBlockers)
            blocker.Active = Car.tradeable_type == Borrowed;
        // All three start at the same offset, the 0.3 seconds that the slide takes, so the gauges
        // begin together once the panel has arrived.
        attributesSq = Tween
            .Sequence()
            .Insert(OpeningSeconds, xpPanel.Show(Car.xp))
            .Insert(OpeningSeconds, bodyDamage.Show(Car.repair.body_repair))
            .Insert(OpeningSeconds, tyreDamage.Show(Car.repair.tyre_repair));
        chargeDisplay.UpdatedChargeForSelectedCar(Car);
        // Each presentation of an open panel lands on the tune-up tab and plays its sound,
        // whichever tab was open before.
        CarSelectionUpgradesSlidersAnimation();
    }

    private void OpenTab(int index, SoundType sound)
    {
        AudioManager.Play(sound);
        carAttributesSelected_Index = index;
        (CustomButton Button, Component Page)[] tabs =
        [
            (upgradesOpen_Btn, tuneUpTab),
            (attributes_Btn, attributesTab),
            (ai_Btn, aiTab),
        ];
        // With index 1, for example, only the attributes page is active and only its button is
        // disabled; the other two buttons stay ready for a tap.
        foreach (var (each, (button, page)) in tabs.Index())
        {
            button.SetInteractable(each != index);
            page.Node.Active = each == index;
        }

        attributesAndAiLearnedGlowLine_Rect.SlideIn(new(index * TabWidth, 0f));
    }
}
