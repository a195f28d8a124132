namespace NitroRibbon.Content.Models;

/// <summary>A model in every <see cref="Detail"/>, each made when it is first asked for.</summary>
sealed class ByDetail<T>(Func<Detail, T> model)
{
    readonly Lazy<T>[] models = [.. Enum.GetValues<Detail>().Select(detail => new Lazy<T>(() => model(detail)))];

    public Lazy<T> this[Detail detail] => models[(int)detail];
}
