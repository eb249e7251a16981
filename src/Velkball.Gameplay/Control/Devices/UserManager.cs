/*
 * Keeps a list of pad users and a separate keyboard user, and resolves a player to one of them. In
 * each input frame an active pad without a user gets one while there is room, and PadDetached
 * removes it again. Lookups compare realUserIndex and not the place in the list, so a player keeps
 * his number when the other's pad goes. The keyboard user stays out of the list and so takes up no
 * place.
 */
namespace Velkball.Gameplay;

/// <summary>Pairs up to two pads with the two players. The keyboard serves player one while no pad is paired.</summary>
public sealed partial class UserManager : SingletonBehaviour<UserManager>
{
    private const int maxUsers = 2;

    private static bool isFirstTime = true;

    public Template userPrefab = new("User", user => user.Add<User>());

    private readonly List<User> users = new(maxUsers);
    private bool isSetUp;
    private User? keyboardUser;
    private UserActions? keyboardListener;

    static UserManager() => World.OnReset(() => isFirstTime = true);

    protected override FramePhase Phase => FramePhase.Input;

    /// <summary>
    /// One paired pad shuts the keyboard out, even if it serves the other player: player one then
    /// gets null.
    /// </summary>
    public User? GetUser(Player userIndex) =>
        users.Count == 0 && userIndex == Player.One ? keyboardUser : PadUser(userIndex);

    public bool IsControllerAttached(Player userIndex) => PadUser(userIndex) is not null;

    /// <summary>
    /// False for the keyboard, whose set is given a null Device in CreateUser.
    /// </summary>
    public bool UserIsAttached(Player userIndex) => ActionsOf(userIndex)?.Device?.IsAttached ?? false;

    protected override void OnCreate() => this.KeepIfFirst(ref isFirstTime);

    protected override void OnFrame()
    {
        // This must come first, since CreateUser(null) below hands out the keyboardListener that
        // SetUp makes.
        if (!isSetUp)
            SetUp();
        if (Input.ActivePad is { } pad && ThereIsNoUserUsingJoystick(pad) && users.Count < maxUsers)
            users.Add(SetRealIndex(CreateUser(pad)));
        keyboardUser ??= CreateUser(null);
    }

    protected override void OnDisable()
    {
        Input.PadDetached -= OnDeviceDetached;
        keyboardListener?.Destroy();
    }

    private void SetUp()
    {
        Input.PadDetached += OnDeviceDetached;
        keyboardListener = UserActions.CreateWithKeyboardBindings();
        isSetUp = true;
    }

    private UserActions? ActionsOf(Player userIndex) => GetUser(userIndex)?.Actions;

    private User? PadUser(Player userIndex)
    {
        foreach (var user in users)
        {
            if (user.realUserIndex == (int)userIndex)
                return user;
        }
        return null;
    }

    private bool ThereIsNoUserUsingJoystick(Pad device) => FindUserUsingJoystick(device) is null;

    private User? FindUserUsingJoystick(Pad device)
    {
        foreach (var user in users)
        {
            if (user.Actions?.Device == device)
                return user;
        }
        return null;
    }

    private User CreateUser(Pad? device)
    {
        var user = userPrefab.Instantiate(Transform.Position, Quaternion.Identity).Get<User>()!;
        user.Actions = device is null ? keyboardListener : UserActions.CreateWithJoystickBindings();
        user.Actions?.Device = device;
        return user;
    }

    /// <summary>A second pad takes whichever player the first does not serve.</summary>
    private User SetRealIndex(User user)
    {
        // The first pad keeps index 0. A later one takes 1 - 0 = 1, or 1 - 1 = 0 when the pad
        // still listed holds 1. The new user must not be in the list yet, or it could be measured
        // against itself.
        if (users.Count > 0)
            user.AssignController(1 - users[0].realUserIndex);
        return user;
    }

    private void OnDeviceDetached(Pad device)
    {
        if (FindUserUsingJoystick(device) is { } user)
            RemoveUser(user);
    }

    private void RemoveUser(User user)
    {
        users.Remove(user);
        user.Entity.Destroy();
    }
}
