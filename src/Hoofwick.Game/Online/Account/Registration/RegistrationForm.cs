/*
 * Builds the registration form and carries one attempt through it. Template makes the component
 * and its controls together, and Wake then joins the Enter key of the fields to the flow. Create
 * checks the input at once and, if nothing is objected to, queues the enrolment on a background
 * lane, which ends in Answer or Failed. The create button's Interactable flag doubles as the
 * record that an attempt is under way, so Busy must be set before the work is queued and cleared
 * in both endings.
 */
using System.Globalization;
using Hoofwick.Services.Accounts;
using Hoofwick.Services.Store;

namespace Hoofwick.Game.Online;

/// <summary>
/// The form of the registration page. It opens an account, with its starting Glint Coins, in the account book on this
/// computer. The campaign that the address names is kept in the address, and changes nothing here.
/// </summary>
public sealed class RegistrationForm : Component
{
    /// <summary>
    /// Compared after trailing slashes are cut from the address, so "/register/" matches too; a
    /// slash at the end of this value would match nothing.
    /// </summary>
    private const string Path = "/register";

    /// <summary>
    /// Template fills these fields through out arguments while it builds the controls, so they are
    /// null in a form made any other way.
    /// </summary>
    private TextEntryOverlay _email = null!;
    private TextEntryOverlay _password = null!;
    private Button _create = null!;
    private GameObject _whirl = null!;
    private GameObject _answer = null!;
    private Image _answerIcon = null!;
    private Label _answerText = null!;
    private Label _rule = null!;

    /// <summary>Whether an address is the registration page, or a campaign's own one.</summary>
    public static bool Serves(string url) =>
        LocalPages.Serves(url) && new Uri(url).AbsolutePath.TrimEnd('/') is Path or $"{Path}/{Urls.SummerCampaignPage}";

    /// <summary>The page's title and what it says above the form, in the player's language.</summary>
    public static string Introduction() =>
        $"# {Texts.Get("register_title")}\n\n{Formatted("register_intro", AccountBook.StartingGlintCoins)}";

    public static GameObject Template()
    {
        // The form has to exist before its controls, because they are stored in its fields and the
        // button is bound to its Create method.
        var form = new RegistrationForm();
        var email = AccountWords.Field("register_email", TextField.Of("E-mail", "register_email_hint"), out form._email);
        var password = AccountWords.Field(
            "register_password", TextField.Of("Password", "register_password_hint", isMasked: true), out form._password);
        // Stays hidden until Show has a first result to put in it.
        var answer = Row(
                Icon(Icons.Warning, 44).KeepPart(out form._answerIcon),
                Text(TextStyles.Strong).Flexible().KeepPart(out form._answerText))
            .Sized(width: 640)
            .Keep(out form._answer)
            .Inactive();
        return Well(
                Row(Icon(Icons.Account, 96), Column(email, password).Spaced(10)).Spaced(2 * Gap),
                Note().KeepPart(out form._rule),
                answer,
                Row(
                    Button.Captioned("register_create", Enamel.Green, form.Create, Icons.Account).KeepPart(out form._create),
                    Whirl(56).Keep(out form._whirl).Inactive()))
            .With(form)
            .Named("Registration form");
    }

    /// <summary>Checks what was typed, and opens the account in the background, since the book blocks.</summary>
    public void Create()
    {
        // Enter in the password field calls this method without going through the button, so the
        // button's state is tested here to keep a second enrolment from starting during the first.
        if (!_create.Interactable)
            return;

        var (email, password) = (_email.Text.Trim(), _password.Text);
        _email.RemoveNativeView();
        _password.RemoveNativeView();
        // A null objection means the input may go on to the book; any other outcome is shown
        // without opening the book.
        if (Registration.Objection(email, password) is { } objection)
        {
            Tell(objection);
            return;
        }

        Busy(true);
        var book = new AccountBook(LocalStore.Current);
        Background.Run(BackgroundLane.Ordered, () => Registration.Enroll(book, email, password), Answer, Failed);
    }

    /// <summary>
    /// Needs the controls that Template stored. Enter in the address field moves on to the
    /// password, and Enter there submits.
    /// </summary>
    protected override void Wake()
    {
        _rule.Text = Formatted("register_password_rule", Registration.MinimumPasswordLength);
        _email.OnSubmit += _ => _password.Activate();
        _password.OnSubmit += _ => Create();
    }

    private void Answer(RegistrationOutcome outcome)
    {
        // The page may have been closed while the book was at work, and its controls must not be
        // touched then.
        if (!this.Exists())
            return;

        Busy(false);
        Tell(outcome);
        // The password is cleared only on success, so after a refusal the player can correct what
        // was typed.
        if (outcome == RegistrationOutcome.Created)
            _password.textField.Text = "";
    }

    private void Failed(Exception exception)
    {
        // Logged before the existence test, so a failure is recorded even when the form has gone.
        // Only the exception's type is written, not its message.
        Log.Error($"[RegistrationForm] The account could not be opened: {exception.GetType().Name}");
        if (!this.Exists())
            return;

        Busy(false);
        Show(Icons.Warning, TextStyles.Warning, Texts.Get("register_failed"));
    }

    private void Busy(bool isWaiting)
    {
        _create.Interactable = !isWaiting;
        _whirl.SetActive(isWaiting);
    }

    /// <summary>
    /// Serves both the early objection and the book's answer. An outcome without an arm of its own
    /// gets the text about the password's length.
    /// </summary>
    private void Tell(RegistrationOutcome outcome)
    {
        if (outcome == RegistrationOutcome.Created)
            Show(Icons.Success, TextStyles.Strong with { Color = Enamel.Green.Edge }, Texts.Get("register_created"));
        else
            Show(Icons.Warning, TextStyles.Warning, outcome switch
            {
                RegistrationOutcome.AddressTaken => Texts.Get("register_taken"),
                RegistrationOutcome.AddressInvalid => Texts.Get("register_bad_address"),
                _ => Formatted("register_short_password", Registration.MinimumPasswordLength),
            });
    }

    /// <summary>
    /// The number is turned into text first, so 1000 appears as "1000" in every language, and a
    /// numeric format in the translated text would have no effect on it.
    /// </summary>
    private static string Formatted([TextKey] string key, int number) =>
        string.Format(CultureInfo.InvariantCulture, Texts.Get(key), number.ToString(CultureInfo.InvariantCulture));

    private void Show(Sprite sprite, TextStyle style, string text)
    {
        _answer.SetActive(true);
        _answerIcon.Sprite = sprite;
        (_answerText.Style, _answerText.Text) = (style with { Alignment = Anchor.Left }, text);
    }
}
