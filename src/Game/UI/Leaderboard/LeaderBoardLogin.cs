using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>
/// The sign-up form: a name, a country chosen from the table's list, and OK, which checks the name
/// and signs the player up; a refusal or a failure shows its warning and keeps the form.
/// </summary>
public sealed class LeaderBoardLogin : BaseMono
{
    private bool _isSelectCountryOpen;

    public InputField? NameInput { get; set; }
    public FlagView? CurrentCountryFlag { get; set; }
    public Label? CurrentCountryName { get; set; }

    /// <summary>The country list.</summary>
    public SceneObject? ScrollRect { get; set; }
    public RectTransform? Content { get; set; }

    /// <summary>Builds one country entry under <see cref="Content"/>.</summary>
    public Func<RectTransform, LeaderBoardCountryItem>? CountryItemPrefab { get; set; }
    public BackendController? Backend { get; set; }
    public SignUpSettings? Rules { get; set; }
    public SceneObject? WarningGO { get; set; }
    public Label? WarningText { get; set; }
    public SceneObject? LoadingGO { get; set; }

    /// <summary>The country chosen last; none until one is.</summary>
    public CountryData? CountryData { get; private set; }

    public bool IsSelectCountryOpen => _isSelectCountryOpen;

    public Action? OnLoginCompleteCallback { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        WarningGO?.SetActive(false);
        ScrollRect?.SetActive(false);
        LoadingGO?.SetActive(false);
        if (NameInput is not null && Rules is not null) NameInput.CharacterLimit = Rules.MaxCharactersPerPlayer + 1;
        if (CountryItemPrefab is null || Content is null || Backend is null) return;
        foreach (var country in Backend.CountryResources.CountryDatas) CountryItemPrefab(Content).Setup(country);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // The list starts closed, so the first press of the country button opens it.
        _isSelectCountryOpen = false;
        WarningGO?.SetActive(false);
        ScrollRect?.SetActive(false);
    }

    /// <summary>Opens or closes the country list.</summary>
    public void OnSwitchButton()
    {
        _isSelectCountryOpen = !_isSelectCountryOpen;
        ScrollRect?.SetActive(_isSelectCountryOpen);
    }

    public void OnTempCountryCodeChange(string code)
    {
        if (Backend is null) return;
        OnSwitchButton();
        CountryData = Backend.CountryResources.GetDataByCode(code);
        CurrentCountryFlag?.Show(CountryData.Flag);
        if (CurrentCountryName is not null) CurrentCountryName.Text = CountryData.Name;
    }

    public void OnClickOK()
    {
        if (Backend is null || Rules is null) return;
        var name = NameInput?.Text ?? "";
        if (Rules.Check(name, CountryData) is { } warning)
        {
            ShowWarning(warning);
            return;
        }
        WarningGO?.SetActive(false);
        LoadingGO?.SetActive(true);
        Backend.LoginFirstTime(name, CountryData!.Code, OnLoginComplete, () => ShowWarning(Rules.NameTaken), () => ShowWarning(Rules.NetworkError));
    }

    public void ShowWarning(string text)
    {
        LoadingGO?.SetActive(false);
        if (WarningText is not null) WarningText.Text = text;
        WarningGO?.SetActive(true);
    }

    public void CloseWarning() => WarningGO?.SetActive(false);

    public void OnLoginComplete()
    {
        LoadingGO?.SetActive(false);
        OnLoginCompleteCallback?.Invoke();
    }
}
