namespace Dravn.Backend.Records;

/// <summary>The six attributes of a hero or an item.</summary>
internal readonly record struct Stats(
    float Strength = 0, float Dexterity = 0, float Intelligence = 0, float Vitality = 0, float Armor = 0, float Power = 0)
{
    public static Stats operator +(Stats a, Stats b) => new(
        a.Strength + b.Strength, a.Dexterity + b.Dexterity, a.Intelligence + b.Intelligence,
        a.Vitality + b.Vitality, a.Armor + b.Armor, a.Power + b.Power);
}
