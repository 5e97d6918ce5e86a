/*
 * Takes a new duck from naming to saving. The buttons call onClick with an id: "create" opens the
 * name entry, "add name okay" checks the name and moves on to the confirm panel, and "okay create"
 * hands the choices to DuckCreator, saves and leaves the scene. A refused name is kept in
 * lastInPutField, which OnFrame compares with the entry to decide when the refusal message goes.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Game.Data;

public sealed partial class DuckCreation
{
    /// <summary>The name proposed until a duck has had it, and the key that says that one has.</summary>
    private const string FirstName = "Diru";
    private const string FirstNameUsedKey = "checkDiruName";

    public required SceneObject addNamePanel, confirmPanel;
    public required TextField inPutField;

    /// <summary>The words in the name entry.</summary>
    public Label textField => inPutField.Label;
    public required Label textNameforConfirmPage;

    /// <summary>Says why a name was refused.</summary>
    public required Label duplicateName;

    /// <summary>The text table of names.</summary>
    public required string xml;

    /// <summary>The name last refused, in capitals.</summary>
    public string lastInPutField = "";

    public void onClick(string id)
    {
        switch (id)
        {
            case "create":
                // The names must be the current table before RandomName looks them up, because
                // OnStart leaves another one current.
                XMLStringTable.Read(xml);
                XMLStringTable.LogAllID();
                ShowNaming();
                // Only the key's presence counts, not its value.
                inPutField.Text = Preferences.HasKey(FirstNameUsedKey) ? RandomName() : FirstName;
                break;
            case "random name":
                inPutField.Text = RandomName();
                Selection.Current = inPutField.Owner;
                break;
            case "add name cancel": addNamePanel.IsActive = false; break;
            case "add name okay": CheckName(); break;
            case "confirm cancel": ShowNaming(); break;
            case "okay create": Create(); break;
            case "cancel":
                CoinSystem.deposit2();
                Transition.ToScene(backScene);
                break;
        }
    }

    protected override void OnFrame()
    {
        // Case is ignored because lastInPutField holds capitals while the entry holds what was
        // typed. The message stays until the text differs from the refused name.
        if (!inPutField.Text.Equals(lastInPutField, StringComparison.OrdinalIgnoreCase))
        {
            duplicateName.Text = "";
        }
    }

    /// <summary>
    /// The pattern demands at least one name, so the upper bound cannot fall below 0; a missing or
    /// empty entry gives an empty string.
    /// </summary>
    private static string RandomName() =>
        XMLStringTable.getID("name") is { line: [_, ..] names } ? names[Rng.Range(0, names.Length - 1)] : "";

    private void ShowNaming()
    {
        (addNamePanel.IsActive, confirmPanel.IsActive) = (true, false);
        Selection.Current = inPutField.Owner;
    }

    private void CheckName()
    {
        // Both sides are put in capitals, so "diru" clashes with a duck shown as "Diru". Only the
        // first DuckCreator.Slots ids are compared.
        var entry = inPutField.Text.ToUpperInvariant();
        var taken = DuckCreator.duckGroupData.Take(DuckCreator.Slots)
            .Select(id => DuckLooks.ShownName(id).ToUpperInvariant()).ToList();
        taken.ForEach(name => Log.Info($"{name}/{entry}"));
        // The refused name is stored along with the message; otherwise OnFrame would find a
        // difference and clear the message at once.
        if (taken.Contains(entry))
        {
            (duplicateName.Text, lastInPutField) = ("You can't use this name.", entry);
            Selection.Current = inPutField.Owner;
            Sound.Play(Cue.Denied);
            return;
        }

        (duplicateName.Text, textNameforConfirmPage.Text) = ("", entry + " JOINED YOUR TEAM");
        (addNamePanel.IsActive, confirmPanel.IsActive) = (false, true);
        Sound.Jingle(Cue.LevelUp);
    }

    private void Create()
    {
        // Takes the name from the field again, so it is saved in the case it was typed in, though
        // the confirm page shows capitals.
        DuckCreator.currentSelectName = currentSelectName = inPutField.Text;
        (DuckCreator.currentSelectHair, DuckCreator.currentSelectHat) = (currentSelectHair, currentSelectHat);
        (DuckCreator.currentSelectEye, DuckCreator.currentSelectEyecolor) = (currentSelectEye, currentSelectEyecolor);
        DuckCreator.currentSelectTexture = currentSelectTexture;
        DuckCreator.currentSelecttextureColor = currentSelecttextureColor;
        DuckCreator.currentSelectcostume = currentSelectcostume;
        DuckCreator.currentSelectBodyColor = currentSelectBodyColor;
        // Once a duck has this name in any case, "create" proposes random names instead.
        if (currentSelectName.Equals(FirstName, StringComparison.OrdinalIgnoreCase))
        {
            Preferences.SetString(FirstNameUsedKey, "true");
        }

        // The save takes no arguments, so all choices must have been copied to DuckCreator's
        // static members by now.
        DuckCreator.saveToPreferences();
        // The pocket is emptied before the deposit call, so the order of these two lines matters.
        CoinSystem.coinInPocket = 0;
        CoinSystem.deposit();
        Sound.Play(Cue.Quack);
        Log.Info(backScene);
        Transition.ToScene(backScene);
    }
}
