in vec4 place;
flat in vec4 tint;
uniform sampler2D picture;
uniform sampler2D mask;
out vec4 result;

void main()
{
    result = texture(picture, place.xy) * tint;
#ifdef MASKED
    result *= texture(mask, place.zw).a;
#endif
}
