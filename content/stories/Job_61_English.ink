# contact: partner
They tell me this takes twelve minutes to reach Mars. So I'll finally get to finish a sentence.
The whole planet watched you climb down that ladder. I was the one saying "mind your knee".
* Did you hear my first words?
- "Is this thing on." They're carving it over the school gates.
What's it like? Just for me.
* Quiet. The sunsets are blue.
  Blue. All right, that's nearly worth it. Look at one for both of us.
* Like a car park, without you.
  Two hundred million kilometres, and now you learn to flirt.
- Try the left pocket of your suit. Wren has scribbled you a map home. You turn right at the sun. # happiness: 10
I'm leaving the porch light on. Lily says you can't possibly see it. Look anyway.
-> END
