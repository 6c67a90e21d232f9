namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>What every button of the game does besides its own job: click, report itself, and accept taps relayed by the arrow.</summary>
public class UIButton : Component, ITappable
{
    /// <summary>The analytics name. A button without one is not reported.</summary>
    [Authored] public string buttonName = "";

    string _eventLoggingID = "";

    public string eventLoggingID
    {
        get
        {
            if (_eventLoggingID == "" && buttonName != "")
                _eventLoggingID = EnclosingMenu() is { } menu ? $"{menu.Name}/{Host.Name}: {buttonName}" : $"{Host.Name}: {buttonName}";
            return _eventLoggingID;
        }
    }

    protected override void OnStart() => Host.Get<Button>().Clicked += OnClick;

    public void OnClick()
    {
        if (buttonName != "")
            AnalyticsEventService.instance.LogCustomEvent("button", ("button_id", eventLoggingID));
        AudioManager.instance.PlayButtonClickSound();
        IdleTimer.instance.ResetTimer();
    }

    public virtual void OnTap()
    {
        if (Host.Find<TutorialTarget>() is { } target && ITutorialArrow.instance.IsPointingAt(target))
            Host.Get<Button>().Click();
    }

    /// <summary>The ancestor that hangs directly on the HUD.</summary>
    SceneObject? EnclosingMenu()
    {
        var ancestor = Host.Parent;
        while (ancestor is not null && ancestor.Parent?.Find<IHud>() is null)
            ancestor = ancestor.Parent;
        return ancestor;
    }
}
