/*
 * Turns printed messages into one text and steers its reveal, together with the name tag, avatar,
 * input indicator and the sounds and commands tied to characters. Construct has to run before the
 * panel is enabled or given messages, since both use the story engine. SetMessages, AddMessage and
 * AppendText update the text and the current author; RevealMessages then drives the revealer,
 * which reports back to HandleCharRevealed. That handler looks up the author set last, so the
 * voice is that of the latest message.
 */
using Fivefold.Game.Story.Reveal;
using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Printing;
using Fivefold.Platform.Story.Scripting;
using Fivefold.Platform.Story.Staging;

namespace Fivefold.Game.Story.Printers;

/// <summary>The panel of all the game's printers: it composes the messages into one text and reveals it character by character.</summary>
public sealed class CustomRevealableTextPrinterPanel : TextPrinterPanel
{
    public const string DefaultAppearanceName = CharacterMetadata.DefaultAppearance;

    private StoryEngine _story = null!;
    private CustomTextRevealer _revealer = null!;
    private Color _defaultMessageColor;
    private Color _defaultNameColor;

    public required CustomRevealableText RevealableText { get; init; }
    public required SceneObject InputIndicator { get; init; }
    public AuthorNamePanel? AuthorNamePanel { get; init; }
    public AuthorImage? AuthorAvatarImage { get; init; }

    /// <summary>The indicator follows the last revealed character instead of keeping its place.</summary>
    public bool PositionIndicatorOverText { get; init; } = true;

    /// <summary>Line breaks between two messages.</summary>
    public int AutoLineBreaks { get; init; }

    /// <summary>Alternative looks, each named by its object.</summary>
    public IReadOnlyList<CanvasGroup> Appearances { get; init; } = [];

    public IReadOnlyList<CharsToSfx> CharsSfx { get; init; } = [];
    public IReadOnlyList<CharsToPlaylist> CharsCommands { get; init; } = [];
    public Action<string?>? OnAuthorChanged { get; init; }
    public Action? OnRevealStarted { get; init; }
    public Action? OnRevealFinished { get; init; }

    public Author Author { get; private set; }

    public override float RevealProgress { get => RevealableText.RevealProgress; set => RevealableText.RevealProgress = value; }

    /// <summary>A name that no appearance has changes nothing.</summary>
    public override string Appearance
    {
        // The current look isn't stored but read back from the groups: the first with an alpha of
        // about 1 counts, and the default name stands in if there is none.
        get => Appearances.FirstOrDefault(group => Maths.Approximately(group.Alpha, 1f))?.SceneObject.Name ?? DefaultAppearanceName;
        set
        {
            // Without this check an unknown name would set every group's alpha to 0 and leave no
            // look visible.
            if (!Appearances.Any(group => group.SceneObject.Name == value))
                return;
            foreach (var group in Appearances)
                group.Alpha = group.SceneObject.Name == value ? 1f : 0f;
        }
    }

    protected override Label Label => RevealableText.Label;

    private CharacterMetadata AuthorMeta => _story.Characters.GetMetadata(Author.Id);

    public void Construct(StoryEngine story) => _story = story;

    public override async Task Initialize()
    {
        await base.Initialize();
        // Compiled once here, so that revealing a character only has to play the finished list.
        // Entries without command text keep their empty playlist.
        foreach (var entry in CharsCommands.Where(entry => entry.CommandText.Length > 0))
            entry.Playlist = ScriptParser.Parse($"'{SceneObject.Name}' printer '{entry.Characters}' char command", entry.CommandText).Commands;
        await Wait.EndOfFrame;
    }

    public override void SetMessages(IReadOnlyList<PrintedMessage> messages)
    {
        // Copied first, because the caller may pass a view of MessageList itself, which the next
        // line empties.
        PrintedMessage[] copy = [.. messages];
        MessageList.Clear();
        MessageList.AddRange(copy);
        // The last message decides the author for the whole panel. An empty list gives the default
        // message's author and an empty text.
        SetMessageAuthor(copy.LastOrDefault().Author);
        RevealableText.Text = string.Concat(copy.Select((message, index) => FormatMessage(message, adjacent: index > 0)));
    }

    public override void AddMessage(PrintedMessage message)
    {
        MessageList.Add(message);
        SetMessageAuthor(message.Author);
        // The message is already in the list, so a count of 1 means it is the first and gets no
        // line breaks before it.
        RevealableText.Text += FormatMessage(message, adjacent: MessageList.Count > 1);
    }

    public override void AppendText(string text)
    {
        // Lengthens the last message and rebuilds the text, so no line breaks come between the
        // parts: "Hel" plus "lo" stays one message, "Hello". If there is no message yet, the text
        // becomes the first one, with a default author.
        if (MessageList is [.., var last])
            SetMessages([.. MessageList[..^1], last with { Text = last.Text + text }]);
        else
            AddMessage(new PrintedMessage(text));
    }

    public override async Task RevealMessages(float delay, StoryToken token)
    {
        OnRevealStarted?.Invoke();
        SetWaitForInputIndicatorVisible(false);

        // No delay means the whole text at once. The revealer is bypassed, so no character is
        // reported and no voice, sound or command plays.
        if (delay <= 0f)
            RevealProgress = 1f;
        // Reveal returns false when it pauses before the end; the player's confirmation then leads
        // to another call. Results of false, false, true thus mean two waits.
        while (delay > 0f && !await _revealer.Reveal(delay, token))
            await WaitForContinueRevealConfirmation(token);

        if (_story.Player.IsWaitingForInput)
            SetWaitForInputIndicatorVisible(true);
        OnRevealFinished?.Invoke();
    }

    public override void SetWaitForInputIndicatorVisible(bool visible)
    {
        InputIndicator.SetActive(visible);
        if (visible)
            PlaceInputIndicatorOverText();
    }

    public override void SetFont(TextStyle font)
    {
        base.SetFont(font);
        PlaceInputIndicatorOverText();
    }

    public override void SetFontSize(int index)
    {
        base.SetFontSize(index);
        PlaceInputIndicatorOverText();
    }

    /// <summary>Shows the whole text on the next frame, by when it is in the new language.</summary>
    public void HandleLocalizationChanged()
    {
        // Goes through RevealMessages, so the start and finish callbacks are raised again as well.
        Refresh().Forget();

        async Task Refresh()
        {
            await Wait.NextFrame;
            await RevealMessages(0f, default);
        }
    }

    protected override void OnCreated()
    {
        // The defaults must be taken before the first message recolours the labels, since
        // SetMessageAuthor restores them for characters without a colour of their own.
        _defaultMessageColor = RevealableText.TextColor;
        _defaultNameColor = AuthorNamePanel?.Name.Color ?? Color.Clear;
        _revealer = new CustomTextRevealer(RevealableText, HandleCharRevealed);
        SetAuthorNameText(null);
    }

    protected override void OnEnabled() => _story.Characters.AvatarChanged += HandleAvatarChanged;

    protected override void OnDisabled() => _story.Characters.AvatarChanged -= HandleAvatarChanged;

    protected override void OnVisibilityChanged(bool isVisible)
    {
        if (!isVisible && AuthorAvatarImage is { SceneObject.IsActiveInHierarchy: true })
            AuthorAvatarImage.ChangeTexture(null).Forget();
    }

    private string FormatMessage(PrintedMessage message, bool adjacent) =>
        string.Concat(Enumerable.Repeat("<br>", adjacent ? AutoLineBreaks : 0)) + FormatMessage(message);

    private void SetMessageAuthor(Author author)
    {
        Author = author;
        var meta = AuthorMeta;
        RevealableText.TextColor = meta.UseCharacterColor ? meta.MessageColor : _defaultMessageColor;
        // A label on the author wins over the character's name: with the label "???" the tag shows
        // "???", and with a null or empty one it shows the metadata's name.
        SetAuthorNameText(string.IsNullOrEmpty(author.Label) ? meta.Name : author.Label);
        AuthorNamePanel?.Name.Color = meta.UseCharacterColor ? meta.NameColor : _defaultNameColor;
        AuthorNamePanel?.DressAs(author);
        AuthorAvatarImage?.ChangeTexture(_story.Characters.GetAvatar(author.Id)).Forget();
        OnAuthorChanged?.Invoke(author.Id);
    }

    /// <summary>
    /// Null, empty or blank text hides the whole tag instead of leaving an empty plate.
    /// </summary>
    private void SetAuthorNameText(string? text)
    {
        AuthorNamePanel?.Name.Text = text ?? "";
        AuthorNamePanel?.SceneObject.SetActive(!string.IsNullOrWhiteSpace(text));
    }

    private void HandleAvatarChanged(string characterId, Sprite? texture)
    {
        // Other characters' changes can be ignored, since SetMessageAuthor fetches the current
        // avatar when one of them speaks.
        if (characterId == Author.Id)
            AuthorAvatarImage?.ChangeTexture(texture).Forget();
    }

    private async Task WaitForContinueRevealConfirmation(StoryToken token)
    {
        SetWaitForInputIndicatorVisible(true);
        // The confirmation arrives as a cancellation request on the intercepted token, which is
        // polled once a frame. A completed story token ends the wait too, so that it can't outlast
        // the command.
        var confirmation = _story.Continue.InterceptNext();
        while (!confirmation.IsCancellationRequested && !token.IsCompleted)
            await Wait.EndOfFrame.AsTask(token.Cancellation);
        SetWaitForInputIndicatorVisible(false);
    }

    private void PlaceInputIndicatorOverText()
    {
        if (PositionIndicatorOverText)
            StartRoutine(PlaceOnceLaidOut());

        IEnumerator<Wait?> PlaceOnceLaidOut()
        {
            // The position is read only at the end of the frame, after layout has caught up with
            // the new text or font.
            yield return Wait.EndOfFrame;
            var position = RevealableText.GetLastRevealedCharPosition();
            // A NaN coordinate means there is no usable position, and the indicator stays where it
            // was. Otherwise only X and Y change; its depth is kept.
            if (!float.IsNaN(position.X) && !float.IsNaN(position.Y))
                InputIndicator.Transform.Position = new Vector3(position, InputIndicator.Transform.Position.Z);
        }
    }

    private void HandleCharRevealed(char character, StoryToken token)
    {
        PlayAuthorSound();
        PlayRevealSfxForChar(character);
        // Not awaited, so a command that takes time doesn't hold up the reveal.
        if (CharsCommands.Count > 0)
            ExecuteCommandForChar(character, token).Forget();
    }

    private void PlayAuthorSound()
    {
        // OneShotClipped restarts the sound and is additive, Looped does neither, and any other
        // mode is additive without a restart. A character without a sound stays silent.
        if (AuthorMeta is { MessageSound: { IsNone: false } sound, MessageSoundPlayback: var playback })
            _story.Audio.PlaySfx(sound, restart: playback == MessageSoundPlayback.OneShotClipped, additive: playback != MessageSoundPlayback.Looped);
    }

    private void PlayRevealSfxForChar(char character)
    {
        // Several entries may match one character, and each of them plays its sound.
        foreach (var entry in CharsSfx)
        {
            if (entry.SfxName.Length > 0 && entry.Matches(character))
                _story.Audio.PlaySfx(entry.SfxName, restart: true);
        }
    }

    private async Task ExecuteCommandForChar(char character, StoryToken token)
    {
        // Matching playlists run one after another in list order, but those of successive
        // characters may overlap.
        foreach (var entry in CharsCommands.Where(entry => entry.Matches(character)))
            await _story.Player.PlayTransient(entry.Playlist, token.Completion);
    }
}
