using System.Reflection;

namespace Pavro.Engine;

/// <summary>Marks a static <c>Node Build()</c> as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static <c>Node[] Build()</c> as the roots of the named scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a component that the templates inside bundles may name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DataComponentAttribute : Attribute;

/// <summary>The scenes, templates and data components that some assemblies declare. Games may share one.</summary>
public sealed class Catalog
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly Dictionary<string, Func<Node[]>> scenes = [];
    private readonly Dictionary<string, Type> dataComponents = [];

    public Catalog(params IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.IsDefined(typeof(DataComponentAttribute), inherit: false))
            {
                dataComponents.Add(type.Name, type);
            }

            foreach (var method in type.GetMethods(Statics))
            {
                Register(method);
            }
        }
    }

    public IReadOnlyDictionary<string, Func<Node>> Templates => templates;

    public IReadOnlyDictionary<string, Func<Node[]>> Scenes => scenes;

    public IReadOnlyDictionary<string, Type> DataComponents => dataComponents;

    private void Register(MethodInfo method)
    {
        foreach (var template in method.GetCustomAttributes<TemplateAttribute>(inherit: false))
        {
            templates.Add(template.Path, method.CreateDelegate<Func<Node>>());
        }

        if (method.GetCustomAttribute<SceneAttribute>(inherit: false) is { } scene)
        {
            scenes.Add(scene.Name, method.CreateDelegate<Func<Node[]>>());
        }
    }
}
