/*
 * Turns a MethodInfo into an object that is invoked with a target and an array of arguments. Of
 * picks one of two ways: a Bound class, which holds a typed delegate and casts the arguments for
 * it, or Reflected, which goes through MethodInfo.Invoke. Callers see only Parameters and Invoke,
 * and must pass a target of the declaring type and one argument for each entry of Parameters, in
 * the same order.
 */
using System.Reflection;

namespace CorvelInject.Core;

/// <summary>
/// A marked method or property setter of one type, bound once to a delegate. Called by reflection instead, every such method
/// would have a stub compiled for it on its second call, which made the first new airplane's HUD a frame late.
/// </summary>
internal abstract class InjectionCall(Type[] parameters)
{
    /// <summary>
    /// Tied to the largest Bound class below. Raised to 4 without a new class and switch arm, a
    /// method with four parameters would reach the last arm with five types for four type
    /// parameters, and MakeGenericType would throw.
    /// </summary>
    private const int MostBoundParameters = 3;

    public Type[] Parameters { get; } = parameters;

    public static InjectionCall Of(MethodInfo method)
    {
        var parameters = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        // The Bound classes use Action delegates and constrain their type arguments to classes.
        // Hence the method must return void, its declaring type must be a closed reference type,
        // and no parameter may be a value, by-ref or pointer type.
        var isBindable = method.ReturnType == typeof(void) && !method.ContainsGenericParameters
            && method.DeclaringType is { IsValueType: false, ContainsGenericParameters: false }
            && parameters.Length <= MostBoundParameters
            && !parameters.Any(type => type.IsValueType || type.IsByRef || type.IsPointer);
        if (!isBindable)
            return new Reflected(method, parameters);

        // The declaring type comes first because a delegate not bound to an instance takes the
        // target as its first argument. For a method of class C with parameters IA and IB the
        // shape is C, IA, IB, and the two-parameter arm is chosen.
        Type[] shape = [method.DeclaringType!, .. parameters];
        var call = parameters.Length switch
        {
            0 => typeof(Bound<>),
            1 => typeof(Bound<,>),
            2 => typeof(Bound<,,>),
            _ => typeof(Bound<,,,>),
        };
        return (InjectionCall)Activator.CreateInstance(call.MakeGenericType(shape), method, parameters)!;
    }

    public abstract void Invoke(object target, object?[] arguments);

    private sealed class Reflected(MethodInfo method, Type[] parameters) : InjectionCall(parameters)
    {
        /// <summary>
        /// DoNotWrapExceptions lets an exception thrown by the method arrive as itself, as it does
        /// through a delegate, and not inside a TargetInvocationException.
        /// </summary>
        public override void Invoke(object target, object?[] arguments) =>
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private sealed class Bound<T>(MethodInfo method, Type[] parameters) : InjectionCall(parameters) where T : class
    {
        private readonly Action<T> call = method.CreateDelegate<Action<T>>();

        public override void Invoke(object target, object?[] arguments) => call((T)target);
    }

    private sealed class Bound<T, T1>(MethodInfo method, Type[] parameters) : InjectionCall(parameters)
        where T : class where T1 : class
    {
        /// <summary>
        /// The nullable argument lets a dependency that was not found pass through as null, since
        /// casting null to a class type does not throw.
        /// </summary>
        private readonly Action<T, T1?> call = method.CreateDelegate<Action<T, T1?>>();

        public override void Invoke(object target, object?[] arguments) => call((T)target, (T1?)arguments[0]);
    }

    private sealed class Bound<T, T1, T2>(MethodInfo method, Type[] parameters) : InjectionCall(parameters)
        where T : class where T1 : class where T2 : class
    {
        private readonly Action<T, T1?, T2?> call = method.CreateDelegate<Action<T, T1?, T2?>>();

        public override void Invoke(object target, object?[] arguments) => call((T)target, (T1?)arguments[0], (T2?)arguments[1]);
    }

    private sealed class Bound<T, T1, T2, T3>(MethodInfo method, Type[] parameters) : InjectionCall(parameters)
        where T : class where T1 : class where T2 : class where T3 : class
    {
        private readonly Action<T, T1?, T2?, T3?> call = method.CreateDelegate<Action<T, T1?, T2?, T3?>>();

        public override void Invoke(object target, object?[] arguments) =>
            call((T)target, (T1?)arguments[0], (T2?)arguments[1], (T3?)arguments[2]);
    }
}
