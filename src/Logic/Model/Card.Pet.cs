using Core;
using Mono;

namespace Model;

public partial class Card
{
    /// <summary>Makes this card a pet of the given row: rolls its talents and sizes it by the pet level row of the role's level.</summary>
    public void SetPetConfig(int petConfigID) => SetupPet(petConfigID, CurrentRun.Role?.levelConfig?.ID ?? PetLevelOutsideRun);

    /// <summary>As <see cref="SetPetConfig"/>, for screens outside a run: a fixed pet level row when no role is current.</summary>
    public void SetPetConfigOutsideRun(int petConfigID) => SetupPet(petConfigID, CurrentRun.Role?.levelConfig?.ID ?? PetLevelOutsideRun);

    /// <summary>
    /// A pet card made from its card row alone (a pack's draw, a pool's pick) takes the pet row its card row names, with its
    /// talents rolled. Nothing for a card that is no pet or already has its pet row; false, logged, when the row names no pet.
    /// </summary>
    public bool SetupPetFromRow()
    {
        if (cardConfig?.type != CardKinds.Pet || petConfig != null)
        {
            return petConfig != null;
        }
        var id = cardConfig.PetID;
        if (id == 0 || Rows.Get<PetConfig>(id) == null)
        {
            LogHelper.Error($"Pet card {configID} names no pet row ({id}); it stays without pet values");
            return false;
        }
        SetPetConfig(id);
        return true;
    }

    public int GetPetPower() => originPetPower + originPetPower * petPowerAdd / D;

    /// <summary>Follows a change of the role's level: a higher maximum also heals by the rise.</summary>
    public void RefreshPetLevel()
    {
        var levelRow = Rows.Get<PetLevelConfig>(CurrentRun.Role?.levelConfig?.ID ?? PetLevelOutsideRun);
        if (levelRow == null)
        {
            return;
        }
        var newMax = levelRow.hpBasic * talentHp / D;
        if (newMax > maxHp)
        {
            hp += newMax - maxHp;
        }
        maxHp = newMax;
        if (hp > maxHp)
        {
            hp = maxHp;
        }
        _petPower = originPetPower = levelRow.powerBasic * talentPower / D;
    }

    private void SetupPet(int petConfigID, int petLevelID)
    {
        this.petConfigID = petConfigID;
        petConfig = Rows.Get<PetConfig>(petConfigID);
        var row = petConfig!;
        talentHp = RandomHelper.RandomInt(Rows.At(row.hpArr, 0), Rows.At(row.hpArr, 1) + 1);
        talentPower = RandomHelper.RandomInt(Rows.At(row.powerArr, 0), Rows.At(row.powerArr, 1) + 1);
        talentRecover = row.healArr.Length >= 2 ? RandomHelper.RandomFloat(row.healArr[0], row.healArr[1]) : 0f;
        var levelRow = Rows.Get<PetLevelConfig>(petLevelID);
        if (levelRow == null)
        {
            LogHelper.Warning($"Card {configID}: no pet level row {petLevelID}");
            return;
        }
        hp = maxHp = levelRow.hpBasic * talentHp / D;
        _petPower = originPetPower = talentPower * levelRow.powerBasic / D;
    }
}
