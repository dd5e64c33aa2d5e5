# contact: parents
Your aunt saw you in town in new jeans. She says there is a hole in the knee. Did you fall? Mum
* They come like that.
  Dad here. Did they take the hole off the price.
* It is a very small hole.
  Dad here. That's what they said about the shed roof.
- Bring them on Sunday, I have a patch shaped like a hedgehog. She also mentioned a cap.
Peak goes at the front. That's where the weather is.
* Did she say I looked nice?
- She said she nearly didn't know you, you were walking so tall.
Your father has sent money for the rest of the trousers. # money: 40
-> END
