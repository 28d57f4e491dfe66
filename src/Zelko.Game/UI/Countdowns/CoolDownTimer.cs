namespace Zelko.Game.UI;

/// <summary>A short block after a tap, shared by the controls that must not act twice.</summary>
public sealed class CoolDownTimer
{
    private float m_coolDownCompleteTime;

    /// <summary>Told false when a cool-down starts and true when it ends.</summary>
    public Action<bool>? OnCompleteGlobalAction;

    public float coolDownAmount { get; init; } = 0.5f;

    /// <summary>The component on which the end is awaited; without an active one, listeners are released at once.</summary>
    public Component? GlobalContext
    {
        get => field.OrNull();
        set;
    }

    public bool IsCoolDownComplete => Clock.UnscaledTime > m_coolDownCompleteTime;

    public void StartCoolDown()
    {
        if (GlobalContext is not null)
            OnCompleteGlobalAction?.Invoke(false);
        m_coolDownCompleteTime = Clock.UnscaledTime + coolDownAmount;
        if (GlobalContext is { Node.IsActive: true } context)
            WhenComplete(context, () => OnCompleteGlobalAction?.Invoke(true));
        else
            OnCompleteGlobalAction?.Invoke(true);
    }

    public void StartCoolDown(Component context, Action onComplete)
    {
        StartCoolDown();
        WhenComplete(context, onComplete);
    }

    private void WhenComplete(Component context, Action action) =>
        context.Run(async wait =>
        {
            await wait.Until(() => IsCoolDownComplete);
            action();
        });
}
