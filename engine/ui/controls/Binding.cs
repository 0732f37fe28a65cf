using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;

namespace Pavro.Engine;

/// <summary>A component and one call on it. Being data rather than a closure, it can be re-pointed in a copy.</summary>
public sealed class Binding
{
    private readonly object target;
    private readonly MethodInfo method;
    private readonly object?[] arguments;

    private Binding(object target, MethodInfo method, object?[] arguments) =>
        (this.target, this.method, this.arguments) = (target, method, arguments);

    /// <param name="call">
    /// One method call on the component, such as <c>d => d.btnCall("next")</c>. Its arguments are taken now.
    /// </param>
    public static Binding To<T>(T target, Expression<Action<T>> call)
        where T : Component => call.Body is MethodCallExpression { Object: ParameterExpression } body
        ? new Binding(target, body.Method, [.. body.Arguments.Select(ValueOf)])
        : throw new ArgumentException($"{call} is not a method call on the component", nameof(call));

    public void Invoke() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>Such as "btnCall(next)".</summary>
    public override string ToString() =>
        $"{method.Name}({string.Join(",", arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)))})";

    internal Binding Repointed(Func<object?, object?> repoint) => new(repoint(target)!, method, [.. arguments.Select(repoint)]);

    private static object? ValueOf(Expression argument) => argument switch
    {
        ConstantExpression constant => constant.Value,
        MemberExpression { Member: FieldInfo field } member =>
            field.GetValue(member.Expression is null ? null : ValueOf(member.Expression)),
        _ => Expression.Lambda(argument).Compile(preferInterpretation: true).DynamicInvoke(),
    };
}
