void main()
{
    // With no alpha, premultiplied blending adds.
    result = vec4(paint.rgb * (paint.a * (1.0 - 0.8 * fogAt(length(toEye)))), 0.0);
}
