namespace Emberglade.Game.Dungeons.CombatEffects.Statuses;

/// <summary>An effect that holds its actor in some state for exactly as long as it runs.</summary>
public abstract class StatusEffect : CombatEffect
{
    public override void Begin()
    {
        base.Begin();
        Switch(isOn: true);
    }

    public override void End()
    {
        base.End();
        Switch(isOn: false);
    }

    protected abstract void Switch(bool isOn);

    protected void SetMembership(HashSet<CombatEffect>? set, bool isMember)
    {
        if (isMember)
            set?.Add(this);
        else
            set?.Remove(this);
    }
}
