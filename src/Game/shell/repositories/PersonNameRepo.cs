/*
 * Builds random full names by joining a first name, drawn from the male or the female list, with a
 * last name from a list both genders share; draws are not remembered, so a name can repeat.
 */
using System.Collections.Generic;
using System.Globalization;

namespace Shell.Repositories;

/// <summary>First and last names for the random characters of every scene.</summary>
public sealed class PersonNameRepo
{
    private readonly string[] _maleFirstNames;
    private readonly string[] _femaleFirstNames;
    private readonly string[] _lastNames;

    public PersonNameRepo(IEnumerable<string> maleFirstNames, IEnumerable<string> femaleFirstNames, IEnumerable<string> lastNames)
    {
        _maleFirstNames = new List<string>(maleFirstNames).ToArray();
        _femaleFirstNames = new List<string>(femaleFirstNames).ToArray();
        _lastNames = new List<string>(lastNames).ToArray();
    }

    public IReadOnlyList<string> MaleFirstNames => _maleFirstNames;
    public IReadOnlyList<string> FemaleFirstNames => _femaleFirstNames;
    public IReadOnlyList<string> LastNames => _lastNames;

    public string GetRandomMaleName() => Join(Pick(_maleFirstNames), Pick(_lastNames));

    public string GetRandomFemaleName() => Join(Pick(_femaleFirstNames), Pick(_lastNames));

    /// <summary>
    /// The range yields 0 or 1: 0 draws from the female list, 1 from the male one.
    /// </summary>
    public string GetRandomName() => Engine.Random.Range(0, 2) == 0 ? GetRandomFemaleName() : GetRandomMaleName();

    /// <summary>
    /// The upper bound is exclusive, so 22 names give indexes 0 to 21; an empty list has no valid
    /// index and throws.
    /// </summary>
    private static string Pick(string[] names) => names[Engine.Random.Range(0, names.Length)];

    private static string Join(string first, string last) => string.Format(CultureInfo.InvariantCulture, "{0} {1}", first, last);
}
