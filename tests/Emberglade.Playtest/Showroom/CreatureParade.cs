/*
 * Gathers dragons of each breed and age, hatching eggs, people, pets and monsters into one list,
 * which is built anew on each call, so a caller may change a model without spoiling the next
 * call's.
 */
namespace Emberglade.Playtest.Showroom;

/// <summary>A fresh model of every creature that there is.</summary>
public static class CreatureParade
{
    public static IReadOnlyList<string> Persons { get; } = [People.Veska, People.Bram, People.Juniper, People.Oriel];

    public static IEnumerable<SceneObject> All() =>
    [
        .. Breeds.All.SelectMany(breed => Enum.GetValues<DragonAge>().Select(age => DragonModels.Model(breed, age))),
        .. Breeds.All.Select(EggModels.Hatching),
        .. Persons.Select(PeopleModels.Model),
        PeopleModels.Builder(),
        .. PetModels.All.Select(PetModels.Model),
        .. MonsterModels.All.Select(MonsterModels.Model),
    ];
}
