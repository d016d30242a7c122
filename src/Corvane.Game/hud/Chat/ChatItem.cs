namespace Corvane.Game;

/// <summary>Something to say in a bubble: words, or an emoji.</summary>
readonly record struct ChatItem(string? Words, Sprite? Emoji = null)
{
    public const int FirstEmoji = Protocol.Chat.Phrases;

    /// <summary>What a chat index stands for; null when it means nothing.</summary>
    public static ChatItem? Of(int idx)
    {
        if (Pass.PackOf(idx) is { } pack)
        {
            int k = idx - Pass.ChatIndex(pack, 0);
            return Pass.IsEmoji(idx) ? new ChatItem(null, Hud.PackEmoji(pack, k)) : new ChatItem(Loc.T($"chatpack.{pack}.{k}"));
        }

        return idx switch
        {
            >= 0 and < FirstEmoji => new ChatItem(Loc.Chat[idx]),
            >= FirstEmoji and <= Protocol.Chat.MaxIdx => new ChatItem(null, Skin.S(Hud.Emoji[idx - FirstEmoji])),
            _ => null,
        };
    }
}
