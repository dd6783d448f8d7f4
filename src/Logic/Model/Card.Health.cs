using Core;

namespace Model;

public partial class Card
{
    /// <summary>
    /// Adds <paramref name="amount"/> to the card's wear and announces it with the card (<see cref="RoleEvents.CardWorn"/>),
    /// so a face that shows a number the wear lowers draws it again at once. Whether the card broke is the caller's test.
    /// </summary>
    public void Wear(int amount)
    {
        if (amount == 0)
        {
            return;
        }
        wastage += amount;
        EventManager.Instance.Dispatch(RoleEvents.CardWorn, new CustomEventArgs { args = [this] });
    }

    public void Heal(int amount)
    {
        if (amount < 0)
        {
            // A negative heal would be damage by another name; callers that mean damage call TakeDamage.
            LogHelper.Warning($"Card {configID} ({guid}): negative heal {amount} treated as 0");
            return;
        }
        if (amount == 0 || hp >= maxHp)
        {
            return;
        }
        hp += amount;
        if (hp >= maxHp)
        {
            hp = maxHp;
        }
        EventManager.Instance.Dispatch(ModelEvents.CardRefresh, null);
        EventManager.Instance.Dispatch(ModelEvents.CardHealth, new CustomEventArgs { args = [this, amount] });
        if (isInRecover && hp >= maxHp)
        {
            isInRecover = false;
            EventManager.Instance.Dispatch(ModelEvents.PetHealed, null);
        }
    }

    public void TakeDamage(int amount)
    {
        if (amount < 0)
        {
            LogHelper.Warning($"Card {configID} ({guid}): negative damage {amount} treated as 0");
            return;
        }
        if (amount == 0)
        {
            return;
        }
        var role = CurrentRun.Role;
        if (role != null)
        {
            foreach (var tag in CardQueries.FindTagsByScript(RageTagScript))
            {
                role.powerAddInFighting += Rows.At(tag.tagConfig!.effectValues, 0);
            }
        }
        var range = Rows.Constants.attackFloat;
        var r = RandomHelper.RandomInt(Rows.At(range, 0), Rows.At(range, 1) + 1);
        // Dividing by the percent divisor in double keeps a half exact, so it always rounds up.
        var damage = (int)Math.Round(amount * (double)r / DamagePercent, MidpointRounding.AwayFromZero);
        hp -= damage;
        EventManager.Instance.Dispatch(ModelEvents.CardRefresh, null);
        EventManager.Instance.Dispatch(ModelEvents.CardHealth, new CustomEventArgs { args = [this, -damage] });
        if (hp > 0)
        {
            return;
        }
        var type = cardConfig?.type;
        if (type == CardKinds.Pet)
        {
            isInRecover = true;
            EventManager.Instance.Dispatch(ModelEvents.PetDown, null);
        }
        else if (type is { } kind && CardKinds.IsEnemy(kind))
        {
            EventManager.Instance.Dispatch(ModelEvents.CardDefeated, new CustomEventArgs { args = [this] });
        }
    }
}
