/*
 * Holds the avatar catalogue. Looking up by name turns a stored profile into a picture, and
 * looking up by sprite turns a chosen picture back into a name for saving.
 */
namespace Zelvoran.Online;

public static class Tournament
{
    public sealed class Avatar
    {
        public string name = "";
        public Sprite sprite = null!;
        public string desc = "";
    }

    /// <summary>The faces that a player can choose. The first stands in for any that is not found.</summary>
    public sealed class Avatars : Asset
    {
        public const string PATH = "TournamentAvatars";

        private const string Placeholder = "naavatar";

        public Avatar[] avatars = [];

        public static Avatars Instance => Assets.Load<Avatars>(PATH);

        /// <summary>
        /// The placeholder cannot be picked, but the indexers below still find it.
        /// </summary>
        public Avatar[] ChoosableAvatars => Array.FindAll(avatars, avatar => avatar.name != Placeholder);

        /// <summary>
        /// Names must match exactly, including case, unlike country codes.
        /// </summary>
        public Avatar this[string? name] => Array.Find(avatars, avatar => avatar.name == name) ?? avatars[0];

        public Avatar this[Sprite? sprite] => Array.Find(avatars, avatar => avatar.sprite == sprite) ?? avatars[0];

        protected override void OnLoaded() => Require(avatars.Length > 0, "there is no avatar to fall back on");
    }
}
