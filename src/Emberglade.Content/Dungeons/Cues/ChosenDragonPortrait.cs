namespace Emberglade.Content.Dungeons.Cues;

/// <summary>Shows the dragon that was chosen for the run in the image beside it.</summary>
public sealed class ChosenDragonPortrait : Component
{
    protected override void OnEnable() => Host.Get<Image>().Sprite = Account.instance.activeDragon?.Hero.heroClass?.portrait;
}
