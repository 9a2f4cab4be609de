void main()
{
    result = vec4(paint.rgb, 1.0);
}
