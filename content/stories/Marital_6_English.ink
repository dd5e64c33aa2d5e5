# contact: son
It's Theo. I'm on Grandma's phone under the duvet. Is the baby out?
* You have a sister. She is called Poppy.
- OK. Where was she before? Was she waiting somewhere? Was it boring?
Also I did a sum. If you loved me with all of it, and now there's two of us, do I get half?
* No. Babies bring their own with them.
  Like a packed lunch?
  That's a good system. Did I bring mine? It must have been a big box. # happiness: 10
* You each get all of it. It isn't cake.
  That's not how sums work.
  But I won't tell anyone in case they fix it. # happiness: 10
- She can have my second best dinosaur. Tell her I'll explain everything when she gets here.
One more thing. Do fish know it's night?
-> END
