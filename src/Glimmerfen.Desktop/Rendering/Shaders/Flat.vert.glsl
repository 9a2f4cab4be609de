layout(location = 0) in vec4 position;
layout(location = 1) in vec4 places;    // in the picture, and in the mask
layout(location = 2) in vec4 color;

out vec4 place;
flat out vec4 tint;

void main()
{
    gl_Position = position;
    place = places;
    tint = color;
}
