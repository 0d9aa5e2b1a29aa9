/*
 * Scales damage by the elements of attacker and defender. The five elements form a ring, which
 * Next walks, and the usual rule compares neighbours on it. Elemental enemies get a stricter rule
 * that asks only whether the elements match; the caller picks it with isElementalDefender.
 */
namespace Fivefold.Game.Combat.Stats;

public static class ElementalDamageCalculator
{
    public const float StrongModifier = 1.1f;
    public const float WeakModifier = 0.9f;
    public const float NeutralModifier = 1f;
    public const float WeakElementalModifier = 0.01f;

    private const int ElementCount = 5;

    public static int GetElementalDamage(int damage, EElementalType attacker, EElementalType defender) =>
        Round.ToInt(GetModifier(attacker, defender) * damage);

    /// <summary>
    /// The resist flag comes from the elemental rule alone: a weak hit under the usual rule still
    /// reports false.
    /// </summary>
    public static int GetElementalDamage(int damage, EElementalType attacker, EElementalType defender, out bool hasResist, bool isElementalDefender)
    {
        hasResist = false;
        var modifier = isElementalDefender ? GetModifier(attacker, defender, out hasResist) : GetModifier(attacker, defender);
        return Round.ToInt(modifier * damage);
    }

    /// <summary>The usual rule: strong against the next element of the cycle, weak against the one before.</summary>
    public static float GetModifier(EElementalType attacker, EElementalType defender)
    {
        if (attacker == EElementalType.None || defender == EElementalType.None)
            return NeutralModifier;
        if (defender == Next(attacker))
            return StrongModifier;
        return attacker == Next(defender) ? WeakModifier : NeutralModifier;
    }

    /// <summary>The rule for elemental enemies, which resist everything but their own element.</summary>
    public static float GetModifier(EElementalType attacker, EElementalType defender, out bool hasResist)
    {
        // None has no exemption here: a hit of 200 without an element deals 2 to an enemy that has
        // one.
        hasResist = attacker != defender;
        return hasResist ? WeakElementalModifier : NeutralModifier;
    }

    /// <summary>
    /// The ring runs over the values 1 to 5: 4 gives 4 % 5 + 1 = 5, and 5 gives 5 % 5 + 1 = 1.
    /// </summary>
    private static EElementalType Next(EElementalType element) => (EElementalType)((int)element % ElementCount + 1);
}
