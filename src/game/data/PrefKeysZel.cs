namespace Cloudstep.Game;

/// <summary>The keys that the game's own values are stored under.</summary>
public static class PrefKeysZel
{
    public const string STAGE_INDEX = "stage_index";
    public const string FOV_SETING = "fov_seting";
    public const string SENSITIVE_SETING = "sensitive_seting";
    public const string COIN = "coin";
    public const string STANDING_LAND_ID = "standing_land_id";
    public const string SELECTED_WORLD_ID = "selected_world_id";
    public const string LAND_UNLOCK_COUNT = "land_unlock_count";

    /// <summary>Followed by a land's ID: how far the celebration of that land has gone while it is still locked.</summary>
    public const string NEW_LAND_PROGRESS = "new_land_progress_";
}
