flat in vec3 ink;
out vec4 result;

void main()
{
    result = vec4(ink, 1.0);
}
