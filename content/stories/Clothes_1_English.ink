# contact: janis
Janis, from the charity rail. I saw that T-shirt go by and had to lie down among the coats.
It has fought bravely. Let it rest. I have a hoodie for you.
* Who had it before me?
  Somebody who leaned on their left elbow and was often hugged. Cotton tells me everything.
  It takes ten years to get this soft. They did it all for you. # happiness: 4
* Does it have pockets?
  ONE pocket, for BOTH hands. So they can be together.
  And there's something in it. Law of the rail: it's yours. # money: 10
- I've sewn a yellow button inside the hem. It does nothing. It's how I sign things.
Leave the T-shirt with me. I'll see it's treated with dignity.
-> END
