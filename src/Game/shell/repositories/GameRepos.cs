namespace Shell.Repositories;

/// <summary>
/// The game's shipped repositories, built once on first use. Scene builders hand these to the components
/// that reference them.
/// </summary>
public static class GameRepos
{
    private static CosmeticRepo _cosmetic;
    private static PersonSkinRepo _personSkin;
    private static PersonNameRepo _personName;
    private static GameRepo _game;

    public static CosmeticRepo Cosmetic => _cosmetic ??= new CosmeticRepo(CosmeticRepoContent.Outfits());
    public static PersonSkinRepo PersonSkin => _personSkin ??= new PersonSkinRepo(PersonSkinRepoContent.Skins());
    public static PersonNameRepo PersonName => _personName ??=
        new PersonNameRepo(PersonNameRepoContent.MaleFirstNames, PersonNameRepoContent.FemaleFirstNames, PersonNameRepoContent.LastNames);
    public static GameRepo Game => _game ??= new GameRepo(GameRepoContent.Minigames());
}
