namespace Pondwing.Tools.Headless;

/// <summary>One piece of a <see cref="PreparedSave"/>. Writing such a class is enough for it to be used.</summary>
public interface IPreparation
{
    /// <summary>Lower orders run first; the save that every scene gets has a negative one.</summary>
    int Order => 0;

    bool AppliesTo(string scene);

    void Prepare(string scene);
}
