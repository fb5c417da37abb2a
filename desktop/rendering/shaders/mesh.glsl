// The inputs of a mesh's corner, and of the placement of the copy that is being drawn.

layout(location = 0) in vec3 ownPosition;
layout(location = 1) in vec3 ownNormal;
layout(location = 2) in vec4 ownColour;
layout(location = 3) in vec2 ownCoordinates;
layout(location = 4) in float ownPattern;
layout(location = 5) in vec4 placeX;
layout(location = 6) in vec4 placeY;
layout(location = 7) in vec4 placeZ;

vec3 placedPosition() {
    vec4 own = vec4(ownPosition, 1.0);
    return vec3(dot(placeX, own), dot(placeY, own), dot(placeZ, own));
}

vec3 placedNormal() {
    vec3 own = ownNormal / (placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz + 1e-12);
    vec3 placed = vec3(dot(placeX.xyz, own), dot(placeY.xyz, own), dot(placeZ.xyz, own));
    return placed * inversesqrt(dot(placed, placed) + 1e-20);
}
