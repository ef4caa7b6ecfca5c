using Code.Services.Authentication;
using Code.Services.Environment;
using Code.Util;

namespace Code.Services.Profile;

using Code.Services.Profile.Library;

/// <summary>The player's own profile, and a cache of other players' that only ever grows.</summary>
public sealed class ProfileService() : GameService<ProfileService>("profile")
{
    private const string DEFAULT_NAME = "Challenger";

    private readonly Dictionary<string, Profile> _cache = [];
    private readonly AsyncGate _lookups = new();
    private Profile _profile = new() { Name = DEFAULT_NAME };

    public event Action<Profile>? ProfileRefreshed;

    protected override Type[] DependsOn { get; } = [typeof(EnvironmentService), typeof(AuthenticationService)];

    /// <summary>The player's profile. It has no id until it has been retrieved.</summary>
    public Profile GetMyProfile() => _profile;

    public void UpdateProfile(Profile profile)
    {
        _profile = profile;
        ProfileRefreshed?.Invoke(profile);
    }

    public Task<Profile> RetrieveProfile() => Get<Profile>($"/profile/", UpdateProfile);

    /// <summary>Renames the player. Answers null, with no error report, when the backend does not allow the name.</summary>
    public Task<Profile?> SetProfileName(string name) => Reporting<Profile?>(async () =>
    {
        try
        {
            UpdateProfile(Reply.Whole(await Send<Profile>($"/profile/", new Profile { Id = _profile.Id, Name = name })));
            return _profile;
        }
        catch (Request.BadRequest)
        {
            return null;
        }
    });

    public Task<Profile[]> RetrieveProfiles(string[] profileIds) => Post<Profile[]>($"/profiles/", profileIds);

    /// <summary>The profile of each id, in order. Lookups take turns, so two for one stranger cost one request.</summary>
    public async Task<Profile[]> GetProfiles(string[] profileIds)
    {
        using var turn = await _lookups.Enter();
        string[] missing = [.. profileIds.Distinct().Where(id => !_cache.ContainsKey(id))];
        if (missing.Length > 0)
        {
            foreach (var profile in await RetrieveProfiles(missing))
            {
                _cache[profile.Id!] = profile;
            }
        }

        return Array.ConvertAll(profileIds, id => _cache[id]);
    }

    protected override async Task InitializeService()
    {
        ReportProgress(0.33f, "retrieving profile...");
        await RetrieveProfile();
        ReportProgress(1, "profile retrieved...");
    }
}
