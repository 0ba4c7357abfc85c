using Newtonsoft.Json.Linq;

namespace com.kelvo.core;

/// <summary>A label of a batch of log lines.</summary>
public sealed record JKeyValue(string key, string value);

/// <summary>Assembles one batch of log lines and its labels as the log service expects them.</summary>
public sealed class JLogdata(params JKeyValue[] defaultLabels)
{
    private readonly List<JKeyValue> _labels = [];
    private readonly List<string> _values = [];

    public JLogdata(string defaultLabelKey, string defaultLabelValue)
        : this(new JKeyValue(defaultLabelKey, defaultLabelValue))
    {
    }

    public void AddLabel(string key, string value) => AddLabel(new JKeyValue(key, value));

    public void AddLabel(JKeyValue label)
    {
        if (defaultLabels.Concat(_labels).Any(other => other.key == label.key))
        {
            throw new ArgumentException($"The batch already has a label '{label.key}'.", nameof(label));
        }

        _labels.Add(label);
    }

    public void AddValue(string text) => _values.Add(text);

    public string GetJson()
    {
        var stream = new JObject
        {
            ["stream"] = new JObject(defaultLabels.Concat(_labels).Select(label => new JProperty(label.key, label.value))),
            ["values"] = new JArray { new JArray(_values) },
        };
        return new JObject { ["streams"] = new JArray(stream) }.ToString();
    }

    /// <summary>Drops the labels of this batch; the default ones stay.</summary>
    public void ResetLabels() => _labels.Clear();

    public void ResetValues() => _values.Clear();

    public void ResetAll()
    {
        ResetLabels();
        ResetValues();
    }
}
