/*
 * Holds one instance of each menu screen and looks them up by name or by type. Switching screens
 * goes through ActivateOnly, which leaves at most one root active.
 */
namespace Corvane.Game;

/// <summary>Every screen of the menus, in the order they are built.</summary>
sealed class ScreenRegistry
{
    readonly MenuScreen[] _all =
    [
        // Play
        new MainScreen(),
        new VenueScreen(),
        new TwoPlayerScreen(),
        new HelpScreen(),
        new PauseScreen(),
        new VersusScreen(),
        new ResultScreen(),
        new SearchScreen(),
        new QuitScreen(),
        new FriendScreen(),
        new RoomWaitScreen(),

        // Account and settings
        new SettingsScreen(),
        new NameScreen(),
        new SoftUpdateScreen(),
        new RequiredUpdateScreen(),
        new PasswordScreen(),
        new RecoveryScreen(),
        new LoginScreen(),

        // Campaign
        new RoadScreen(),
        new BossScreen(),
        new BossIntroScreen(),
        new CampResultScreen(),
        new StoryScreen(),

        // Ranked
        new RankedScreen(),
        new RankRulesScreen(),
        new CupScreen(),
        new RankedResultScreen(),
        new TopScreen(),

        // Season pass
        new PassScreen(),

        // Shop
        new ShopScreen(),
        new InventoryScreen(),
    ];

    public IReadOnlyList<MenuScreen> All => _all;

    /// <summary>
    /// Gives null for an unknown name; if two screens shared a name, the earlier in the list would
    /// be found.
    /// </summary>
    public MenuScreen? Find(string name) => Array.Find(_all, screen => screen.Name == name);

    /// <summary>
    /// The type must be in the list above: the null-forgiving mark only quiets the compiler, and a
    /// missing screen comes back as null.
    /// </summary>
    public T Of<T>() where T : MenuScreen => (T)Array.Find(_all, static screen => screen is T)!;

    /// <summary>
    /// Null matches no screen, so it switches them all off.
    /// </summary>
    public void ActivateOnly(MenuScreen? shown)
    {
        foreach (var screen in _all)
            screen.Root.Active = screen == shown;
    }
}
