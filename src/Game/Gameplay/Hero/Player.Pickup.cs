using Kestrune.DebugUtils;

namespace Duskward;

public partial class Player
{
    /// <summary>The damage a bomb deals to whatever it does not kill outright (minibosses, bosses, barrels).</summary>
    public const float BombDamage = 1000f;

    private readonly List<IDamageTaker> _bombTargets = [];

    /// <summary>Applies a pickup that has reached the hero, by its type and value.</summary>
    public void Pickup(DropItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        switch (item.Type)
        {
            case DropItemType.Exp: ExpUp(item.Value); break;
            case DropItemType.Gold: PickupGold(item.Value); break;
            case DropItemType.Food: Heal(item.Value); break;
            case DropItemType.Magnet: PickupMagnet(); break;
            case DropItemType.Bomb: PickupBomb(); break;
            case DropItemType.Chest: OpenLuckTrainEvent?.Raise(); break;
            case DropItemType.Diamond: AddTo(Diamond, item.Value); break;
            default: Kestrix.LogError(item.Id, $"unknown pickup type {(int)item.Type}; nothing applied"); break;
        }
    }

    private void PickupGold(float value)
    {
        var multiply = CurrentChapterLevel?.MultiplyGold ?? 1f;
        AddTo(Gold, (double)value * (1f + GreedBonus) * multiply);
    }

    private static void AddTo(Kestrune.Variables.ShortDoubleVariable? variable, double amount)
    {
        if (variable is not null) variable.Value += amount;
    }

    /// <summary>Pulls every experience gem in and queues the level-ups they will bring beyond the first offer.</summary>
    private void PickupMagnet()
    {
        if (DropItemCollection is null) return;
        var items = DropItemCollection.List;
        var sum = 0f;
        foreach (var item in items)
            if (item.Type == DropItemType.Exp && item.SceneObject.ActiveInHierarchy) sum += item.Value * (1f + ExpBonus);
        var levels = CountLevelUps(sum);
        CanUpLevelNumberMagnet = levels > 0 ? levels - 1 : 0;
        foreach (var item in items)
            if (item.Type == DropItemType.Exp) item.OnPickup(true, Position);
    }

    /// <summary>Kills every ordinary enemy and hits the rest, over a copy of the list since the hits despawn them.</summary>
    private void PickupBomb()
    {
        ClearAllEnemiesEvent?.Raise();
        if (EnemyCollection is null) return;
        _bombTargets.Clear();
        _bombTargets.AddRange(EnemyCollection.List);
        foreach (var taker in _bombTargets)
        {
            if (!taker.Alive) continue;
            taker.TakeDamage(taker.Type == IDamageTakerType.Enemy ? new DamageData { BombInstantKill = true } : new DamageData { Damage = BombDamage });
        }
        _bombTargets.Clear();
    }
}
